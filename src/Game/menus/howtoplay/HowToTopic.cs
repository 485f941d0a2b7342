/*
 * Lists the lessons of how to play, each joining its text keys to a playing scene and the controls
 * it teaches. TutorialView makes one page per entry, so the order here is the order of the pages,
 * and a step number is a position in this list.
 */
using static AethraClash.Game.ControlHelp;

namespace AethraClash.Game;

/// <summary>A page of how to play.</summary>
/// <param name="Controls">None, one, or one to hold and one to press.</param>
sealed record HowToTopic(string TitleKey, string TextKey, Demonstration Show, params ControlHelp[] Controls)
{
    /// <summary>
    /// Each read builds every scene anew, so read it once and keep the result, as TutorialView's
    /// Build does. Where two controls are given, the one to hold comes first.
    /// </summary>
    public static HowToTopic[] All =>
        [
            new("Help.Move", "HowTo.MoveText", Demonstrations.Flight(), Move),
            new("HowTo.Combo", "HowTo.ComboText", Demonstrations.Combo(), Attack),
            new("Help.Block", "HowTo.BlockText", Demonstrations.Block(), Block),
            new("Help.Charge", "HowTo.ChargeText", Demonstrations.Charge(), Charge),
            new("Help.Blast", "HowTo.BlastText", Demonstrations.Blast(), Blast),
            new("Help.Teleport", "HowTo.TeleportText", Demonstrations.Teleport(), Teleport),
            new("HowTo.Strong", "HowTo.StrongText", Demonstrations.StrongAttack(), Charge, Attack),
            new("HowTo.Counter", "HowTo.CounterText", Demonstrations.Counter(), Charge, Block),
            new("Help.Special", "HowTo.UltimateText", Demonstrations.Ultimate(), Ultimate),
            new("Help.Ultra", "HowTo.UltraText", Demonstrations.Ultra(), Ultra),
            new("HowTo.Clash", "HowTo.ClashText", Demonstrations.Clash()),
            new("HowTo.Team", "HowTo.TeamText", Demonstrations.Team()),
            new("HowTo.Stars", "HowTo.StarsText", Demonstrations.Stars()),
        ];
}
