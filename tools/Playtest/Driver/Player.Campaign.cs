namespace AethraClash.Playtest;

// The campaign's road, walked by the buttons on screen.
public sealed partial class Player
{
    /// <summary>From the main menu to the campaign map.</summary>
    public Player OpenMap() =>
        WaveAside()
            .Tap("MenuView/Battle")
            .Until("StoryPanel")
            .Tap("StoryPanel/Start")
            .Until("SelectMapView")
            .UntilSettled();

    /// <summary>Starts the fight that the pre-fight dialog offers and plays it, without a revival, to its result popup.</summary>
    public Player FightLevel() =>
        Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting().Brawl().UntilResult();

    /// <summary>Takes what is free after a campaign fight and turns down the rest, until its result popup is up.</summary>
    public Player UntilResult()
    {
        string[] answers =
        [
            "PopupRevive/NoThanks",
            "PopupUnlock/Continue",
            "PopupShowCardHero/Close",
            "PopupLuckyCard/Close",
            "PopupLuckyCard/Card0",
            "PopupUnlockByAds/Exit",
            "PopupFreeSpin/Close",
            .. TutorialScene.isTutorial ? ["PopupUnlockByAds/Unlock"] : Array.Empty<string>(),
        ];
        for (var seconds = 0; seconds < 60 && !Sees("PopupWin") && !Sees("PopupLose"); seconds++)
        {
            if (
                answers
                    .SelectMany(WidgetSearch.Find)
                    .Select(WidgetSearch.PressablePoint)
                    .FirstOrDefault(point => point != null) is
                { } point
            )
                Tap(point);
            Wait(1);
        }

        return Until(() => Sees("PopupWin") || Sees("PopupLose"), seconds: 1, "a result popup");
    }

    /// <summary>Closes whatever dialogs and guides have opened by themselves.</summary>
    public Player WaveAside()
    {
        for (var tries = 0; tries < 10 && (Dialog != DialogIndex.None || Sees("Guide")); tries++)
            (Dialog != DialogIndex.None ? Back() : EndGuides()).Wait(0.5);
        return this;
    }
}
