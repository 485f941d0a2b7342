/*
 * Runs the random player: Play chooses habits by weight for a leg of steps, then makes the monkey
 * find its way home, and repeats. Habits advance the game through Pass, which calls Step, which
 * counts the frame and, at fixed intervals, has the watchdog check the game and the drawn picture.
 * The choices here come from the one shared dice, so adding, removing or reordering a draw changes
 * everything that a given seed does afterwards.
 */
namespace AethraClash.Playtest;

/// <summary>Plays one game at random until something breaks. The setup's seed decides everything that it does.</summary>
public sealed partial class Monkey : IDisposable
{
    const int StepsBetweenHomecomings = 9000;
    const int StepsBetweenLooks = 30;

    readonly Random dice;
    readonly Player game;
    readonly Watchdog watchdog = new();
    readonly DrawList picture = new();
    readonly Queue<string> lastDeeds = [];
    /// <summary>
    /// Weights count only in proportion to their column's sum. In fights Brawl has 450 of 910,
    /// about half; a zero keeps a habit out of the menus.
    /// </summary>
    readonly (int InMenus, int InFights, Action Do)[] habits;

    public Monkey(Setup setup)
    {
        // The dice must exist first, as OneIn and AnySwitches draw from it in the next statement.
        dice = new(setup.Seed);
        game = StartingSaves.Start(setup with { RealAds = OneIn(3), Remote = OneIn(2) ? AnySwitches() : null }, dice);
        brawler = new(setup.Seed);
        habits =
        [
            (520, 60, TapWidget),
            (50, 30, TapBlind),
            (50, 30, Drag),
            (20, 2, TurnWheel),
            (25, 200, PressKey),
            (35, 20, PressBack),
            (10, 1, Type),
            (120, 60, Idle),
            (0, 450, Brawl),
            (0, 25, FightToTheEnd),
            (8, 8, Resize),
            (6, 6, Minimise),
            (15, 10, ChangeAds),
            (4, 4, ChangeLanguage),
            (3, 2, JumpClock),
            (5, 2, Restart),
        ];
    }

    public int Frames { get; private set; }

    /// <summary>The screens, dialogs, panels and ends of fights that it has come upon.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <exception cref="PlayException">The game broke; the message tells how, and what led up to it.</exception>
    public void Play(int frames)
    {
        try
        {
            // Checked only between legs, so a run overshoots: asking for 10,000 frames plays two
            // legs of at least 9,000.
            while (Frames < frames)
            {
                // The leg is not cut short, so that a shorter run does just what the start of a longer one does.
                for (int end = Frames + StepsBetweenHomecomings; Frames < end; )
                    ChooseHabit()();
                GoHome();
            }
        }
        catch (Exception failure)
        {
            // The game's own failures explain themselves in their message; any other exception is
            // written out with its stack trace.
            string reason = failure is PlayException ? failure.Message : failure.ToString();
            throw new PlayException($"{reason}\nIts last deeds:\n{string.Join('\n', lastDeeds)}");
        }
    }

    public void Dispose() => game.Dispose();

    Action ChooseHabit()
    {
        bool fights = IsInOpenFight;
        return Weighted(habits, habit => fights ? habit.InFights : habit.InMenus).Do;
    }

    void Pass(int steps)
    {
        // Steps spent on an ad come on top of those asked for, though Frames counts them as well.
        for (int i = 0; i < steps; i++)
        {
            Step();
            WatchAd();
            if (game.Runtime.QuitRequested)
                Relaunch(isKilled: false, hours: 0);
        }
    }

    void Step()
    {
        game.Step();
        if (++Frames % Watchdog.StepsBetweenChecks == 0)
            watchdog.Check(game);
        if (Frames % StepsBetweenLooks == 0)
            Look();
    }

    void Look()
    {
        game.Runtime.Draw(picture);
        watchdog.Check(picture);
        foreach (var widget in WidgetSearch.Visible(game.Runtime.Root))
            if (widget.Get<UIPage>() is { } page)
                Seen.Add(page.GetType().Name);
        if (Watchdog.Battle is { isEndBattle: true } battle && (battle.playerP1.isDead || battle.npcP2.isDead))
            Seen.Add($"{GameManager.I.gameMode}:{(battle.npcP2.isDead ? "won" : "lost")}");
    }

    void Note(string deed)
    {
        const int Remembered = 20;
        lastDeeds.Enqueue($"  {Frames}: {deed}");
        if (lastDeeds.Count > Remembered)
            lastDeeds.Dequeue();
    }

    /// <summary>
    /// True once in that many draws on average; the argument must be at least one, and with one it
    /// is always true.
    /// </summary>
    bool OneIn(int chances) => dice.Next(chances) == 0;

    T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    T Weighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // Walks the list, taking each weight off a random share of the sum until nothing is left.
        // With weights 3 and 1 and a draw of 0.8, rest is 3.2, then 0.2, then below zero, so the
        // second is chosen. The last choice stands in if rounding leaves a remainder. Each weight
        // is asked for twice and must not change in between.
        double rest = dice.NextDouble() * choices.Sum(weight);
        return choices.SkipWhile(choice => (rest -= weight(choice)) > 0).DefaultIfEmpty(choices[^1]).First();
    }
}
