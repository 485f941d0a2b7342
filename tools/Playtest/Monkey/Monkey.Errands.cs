namespace AethraClash.Playtest;

// What it does with a purpose, to prove that the game has not trapped it: ending a fight, and going home.
public sealed partial class Monkey
{
    const int Patience = 400 * Runtime.StepsPerSecond;

    static readonly string[] WaysOut = ["Exit", "Yes", "Skip", "Close", "NoThanks", "Continue", "Home", "Back"];

    readonly Brawler brawler;

    /// <summary>A fight is on, with no page in front of it.</summary>
    static bool IsInOpenFight =>
        Watchdog.Battle is { isEndBattle: false } && Time.Scale > 0 && !Runtime.Current.Foreground.IsAlive();

    bool IsHome =>
        Scenes.Current == SceneIndex.MainScene
        && !ViewManager.I.IsSwitching
        && WidgetSearch.Find("MenuView/Battle").Any(button => WidgetSearch.PressablePoint(button) != null);

    void Brawl()
    {
        if (TutorialScene.isTutorial && TutorialScene.I.CurrentLesson is { } lesson)
        {
            Press(game.KeyFor(lesson), 12);
            Pass(3);
            return;
        }

        Note("brawls");
        for (int steps = dice.Next(1, 120); steps > 0 && IsInOpenFight; steps--)
        {
            brawler.Act(game.Hero);
            Pass(1);
        }
        brawler.LetGo();
    }

    /// <summary>Leaves one side, or both, a blow from defeat, and fights on until that blow has fallen.</summary>
    void FightToTheEnd()
    {
        BaseCharacter[] doomed = [.. new BaseCharacter[] { game.Hero, game.Enemy }.Where(_ => !OneIn(3))];
        if (doomed is [])
            return;

        Note($"dooms {string.Join(" and ", doomed.Select(side => side.GetType().Name))}");
        for (int deadline = Frames + Patience; IsInOpenFight; Brawl())
        {
            if (Frames > deadline)
                throw game.Stuck($"The fight does not end: {game.Hero.stateID} against {game.Enemy.stateID}.");
            foreach (var side in doomed.Where(side => game.Battle.isFighting && side.HP > 1))
                side.HP = 1;
        }
    }

    void GoHome()
    {
        Note("makes for the main menu");
        for (int deadline = Frames + Patience; !IsHome; Pass(20))
        {
            if (Frames > deadline)
                throw game.Stuck("The main menu can no longer be reached.");

            var waysOut = Pressables().FindAll(choice => WaysOut.Contains(choice.Widget.Name));
            if (IsInOpenFight && TutorialScene.isTutorial)
                Brawl();
            else if (OneIn(6))
                TapWidget();
            else if (waysOut.Count > 0 && !OneIn(4) && Any(waysOut) is var (widget, point))
                Tap(point, WidgetSearch.PathOf(widget));
            else
                Press(Key.Escape, 1);
        }
    }
}
