namespace AethraClash.Playtest;

/// <summary>
/// Plays the game from its first start to the last boss, day by day. It reads the game as its eyes, and changes it only
/// by taps, keys and the passing of days. It is never revived, and doubles no reward for a video.
/// </summary>
public sealed partial class Campaigner(Player game, Action<Attempt>? onAttempt = null)
{
    public const int LevelCount = GameConfig.MAP_COUNT * GameConfig.LEVELS_PER_MAP;

    const int MostDays = 60;
    const int LossesInADay = 4;

    /// <summary>The tournament, the ladder and the first hard map are taken on from this level of the campaign.</summary>
    const int SideTripStage = 3 * GameConfig.LEVELS_PER_MAP;

    /// <summary>What the dearest fight costs.</summary>
    const int LivesToGoOn = 9;

    readonly Navigator menus = new(game);
    readonly Duelist duelist = new(game.Setup.Seed);
    readonly List<Attempt> attempts = [];
    int videosBeforeToday;

    public IReadOnlyList<Attempt> Attempts => attempts;

    public int Day { get; private set; } = 1;

    public int Videos => videosBeforeToday + game.Ads.Shown.Count(ad => ad.Format == AdFormat.Rewarded);

    public int EasyCleared => Cleared(Campaign.Easy);

    public int HardCleared => Cleared(Campaign.Hard);

    public bool IsChampion { get; private set; }

    public bool HasLadderWin => attempts.Any(attempt => attempt is { Kind: FightKind.Ladder, Result.IsWon: true });

    static DataManager Data => DataManager.I;

    bool CanGoOn =>
        game.Lives >= LivesToGoOn
        && attempts.Count(attempt => attempt.Day == Day && !attempt.Result.IsWon) < LossesInADay;

    /// <param name="levels">Fewer than all makes a short run.</param>
    public void Play(int levels = LevelCount)
    {
        PlayFirstBattle();
        while (NextFight(levels) is { } fight && Day <= MostDays)
        {
            if (!CanGoOn)
            {
                Sleep();
                continue;
            }

            Shop();
            fight();
        }
    }

    static int Cleared(int difficulty) =>
        Enumerable
            .Range(0, LevelCount)
            .Select(stage => Math.DivRem(stage, GameConfig.LEVELS_PER_MAP))
            .Count(at => Data.GetCompletedLevel(at.Remainder, difficulty, at.Quotient));

    Action? NextFight(int levels)
    {
        // A side trip that was lost waits until tomorrow, as long as the story has levels left.
        bool IsDue(FightKind kind) =>
            EasyCleared >= SideTripStage
            && (
                EasyCleared >= levels
                || !attempts.Any(attempt => attempt.Day == Day && attempt.Kind == kind && !attempt.Result.IsWon)
            );

        return !HasLadderWin && IsDue(FightKind.Ladder) ? PlayLadder
            : !IsChampion && IsDue(FightKind.Tournament) ? PlayTournamentMatch
            : HardCleared < GameConfig.LEVELS_PER_MAP && IsDue(FightKind.Hard)
                ? () => PlayLevel(HardCleared, FightKind.Hard)
            : EasyCleared < levels ? () => PlayLevel(EasyCleared, FightKind.Easy)
            : null;
    }

    void Sleep()
    {
        videosBeforeToday = Videos;
        CollectQuests();
        game.Restart(hours: 24);
        Day++;
        CollectGifts();
    }
}
