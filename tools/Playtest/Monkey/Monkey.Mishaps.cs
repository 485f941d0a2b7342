/*
 * Changes the conditions around the game rather than playing it: window size, time away, ads,
 * language, clock and process. Most of these are habits that the monkey draws by weight, but
 * WatchAd and Relaunch are also called from Pass, whenever an ad is up or the game asks to quit.
 * Relaunch doubles as a test, since it compares the player's belongings on both sides of the
 * restart.
 */
using static AethraClash.Game.FirebaseRemote;

namespace AethraClash.Playtest;

// What befalls the game from outside: the window, the ad service, the clock and the end of the process.
public sealed partial class Monkey
{
    /// <summary>
    /// Repeated entries are likelier: 0 and 25 come up twice as often as the rest. Negative hours
    /// set the clock back.
    /// </summary>
    static readonly double[] Hours = [0, 0, 0.2, 5, 25, 25, 24 * 9, -1, -30];

    static readonly string[] Switches =
    [
        RemoteKey.ShowButtonTry,
        RemoteKey.LockLuckyCard,
        RemoteKey.Tutorial_SkipAd,
        RemoteKey.Random_Fragments,
        RemoteKey.ShowAdOpenApp,
        RemoteKey.SpamAds,
    ];

    Dictionary<string, string> AnySwitches() => Switches.ToDictionary(key => key, _ => $"{dice.Next(2)}");

    void Resize()
    {
        game.Runtime.ScreenSize = new(
            dice.Next(SizeOption.SmallestWidth, 3840),
            dice.Next(SizeOption.SmallestHeight, 2160)
        );
        Note($"resizes to {game.Runtime.ScreenSize}");
    }

    void Minimise()
    {
        double seconds = Any([0.1, 4, 60, 3600, 90_000]);
        Note($"minimises for {seconds} s");
        game.Minimise(seconds);
        WatchAd();
    }

    void ChangeAds()
    {
        // Pay comes up more than half the time, since the second branch can draw it too.
        game.Ads.Outcome = OneIn(2) ? AdOutcome.Pay : Any(Enum.GetValues<AdOutcome>());
        game.Ads.Available = !OneIn(6);
        Note(game.Ads.Available ? $"lets ads {game.Ads.Outcome}" : "lets ads run out");
    }

    /// <summary>An ad that stays takes the mouse and the keys, while the game goes on behind it.</summary>
    void WatchAd()
    {
        // Loops because another ad may follow the one just finished. It calls Step and not Pass,
        // which would call WatchAd again from within.
        while (game.Ads.IsShowing)
        {
            Note($"waits for the ad at {game.Ads.Shown[^1].Placement}");
            for (int steps = Any([1, 30, 300, 900]); steps > 0; steps--)
                Step();
            game.Ads.Finish(pay: !OneIn(3));
        }
    }

    void ChangeLanguage()
    {
        LanguageSetting.Current = Any(LanguageChoice.All).Language;
        Note($"changes to {LanguageSetting.Current}");
    }

    void JumpClock()
    {
        double hours = Any(Hours);
        Note($"moves the clock by {hours} h");
        game.Clock.Advance(hours * 3600);
    }

    void Restart() => Relaunch(isKilled: OneIn(2), Any(Hours));

    void Relaunch(bool isKilled, double hours)
    {
        Note($"{(isKilled ? "kills" : "quits")} the game and starts it {hours} h later");
        // Up to the boot scene nothing is read, and the empty snapshot leaves nothing to compare.
        var before = Scenes.Current > SceneIndex.BootScene ? Belongings.Read() : [];
        _ = isKilled ? game.KillAndRestart(hours) : game.Restart(hours);
        var after = Belongings.Read();
        foreach (var (what, had) in before.Where(entry => after[entry.Key] < entry.Value))
            throw new PlayException($"The restart has taken {what} from {had} to {after[what]}.");
    }
}
