/*
 * Needs both id, the hero, and value, the fragment count; an unset id means hero 0. The video is
 * offered by default.
 */
namespace AethraClash.Game;

/// <summary>Fragments of one hero to claim.</summary>
public sealed class HeroFragmentDialogParams : ClaimParams
{
    public HeroFragmentDialogParams() => isX2 = true;

    public int value { get; set; }
    public int id { get; set; }
    public override Reward Reward => Reward.Fragments(id, value);
}
