using System.Runtime.CompilerServices;

namespace AethraClash.Playtest;

/// <summary>
/// Finds the way through the menus by taps and the back key. Whatever opens by itself on the way is read to its end or
/// closed: guides are ended, and no offer is ever accepted.
/// </summary>
public sealed class Navigator(Player game)
{
    const double LookEvery = 0.2;
    const double Patience = 90;

    static readonly string[] WaysOn =
    [
        "PopupUnlock/Continue",
        "PopupShowCardHero/Close",
        "PopupShowReward/Close",
        "PopupShowReward/NoThanks",
        "PopupShowReward/Next",
        "PopupTalent/Result/Continue",
        "FeatureUnlock/Continue",
        "RulesPanel/Close",
        "ChampionPanel/NoThanks",
    ];

    /// <summary>Taps a widget once it is in reach and at rest. The path starts with the widget's screen or dialog.</summary>
    public Navigator Press(string path)
    {
        Vector2? before = null;
        bool IsAtRest()
        {
            (var last, before) = (before, PointOf(path));
            return (before - last)?.Length() < 3;
        }

        Until(IsAtRest, within: path.Split('/')[0], what: path);
        game.Tap(before!.Value).Wait(LookEvery);
        return this;
    }

    /// <summary>Clears the way until something holds.</summary>
    /// <param name="within">A dialog that is to stay open.</param>
    /// <param name="answers">Further buttons to tap whenever they are in reach.</param>
    public Navigator Until(
        Func<bool> holds,
        string? within = null,
        string[]? answers = null,
        [CallerArgumentExpression(nameof(holds))] string what = ""
    )
    {
        for (double waited = 0; !holds(); waited += LookEvery)
        {
            if (waited > Patience)
                throw new PlayException($"The way to {what} is barred. On screen:\n{game.Tree()}");

            if (game.Sees("Guide"))
                game.EndGuides();
            else if (WaysOn.Concat(answers ?? []).Select(PointOf).FirstOrDefault(point => point != null) is { } point)
                game.Tap(point);
            else if (DialogManager.IsOpen && DialogManager.CurrentDialog()!.Root.Name != within)
                game.Back();
            game.Wait(LookEvery);
        }
        return this;
    }

    /// <summary>Waits for a screen of the main scene, with nothing in front of it.</summary>
    public Navigator UntilAt(ViewIndex view, params string[] answers) =>
        Until(() => IsAt(view), answers: answers, what: $"{view}");

    /// <summary>Goes back, screen by screen, to the main menu.</summary>
    public Navigator Home()
    {
        while (!Until(() => IsAt(game.View)).IsAt(ViewIndex.MenuView))
        {
            // The lucky spin is left only by its own button.
            if (game.View == ViewIndex.CasinoView)
                game.Tap("CasinoView/Back");
            else
                game.Back();
            game.Wait(LookEvery);
        }
        return this;
    }

    static Vector2? PointOf(string path) =>
        WidgetSearch.Find(path).Select(WidgetSearch.PressablePoint).FirstOrDefault(point => point != null);

    bool IsAt(ViewIndex view) =>
        Scenes.Current == SceneIndex.MainScene
        && game.View == view
        && !ViewManager.I.IsSwitching
        && !GlobalGUI.I.IsCovering
        && !DialogManager.IsOpen
        && !game.Sees("Guide");
}
