namespace AethraClash.Playtest;

/// <summary>One campaign level, staged directly against a made-up team, to measure it without playing up to it.</summary>
/// <param name="Stage">The level's number in the whole campaign, from 0.</param>
public sealed record Bout(int Stage)
{
    /// <summary>Every boss level of the campaign's second half.</summary>
    public static IEnumerable<Bout> LateBossesAgainstNovices =>
        Enumerable
            .Range(Campaigner.LevelCount / 2, Campaigner.LevelCount / 2)
            .Where(stage => stage % 5 == 4)
            .Select(stage => new Bout(stage) { IsUpgraded = false });

    public static IEnumerable<Bout> IdleAfterTheOpening =>
        Enumerable
            .Range(0, Campaigner.LevelCount)
            .Skip(CharacterInfo.OpeningStages)
            .Select(stage => new Bout(stage) { IsIdle = true });

    public int[] Heroes { get; init; } = Campaigner.Team;

    /// <summary>The team has every level, form and talent that is open by this stage, or else none.</summary>
    public bool IsUpgraded { get; init; } = true;

    /// <summary>A round of the tournament, fought instead of the level.</summary>
    public int? Round { get; init; }

    /// <summary>Nobody is at the keys.</summary>
    public bool IsIdle { get; init; }

    public FightResult Fight(Setup setup)
    {
        using var game = Begin(setup);
        return game.Duel(IsIdle ? null : new(setup.Seed));
    }

    /// <summary>Starts a game of its own, and waits out the battle's intro.</summary>
    public Player Begin(Setup setup)
    {
        var game = Player.AtMainMenu(Equip, setup);
        var (map, level) = Math.DivRem(Stage, GameConfig.LEVELS_PER_MAP);
        Match match = new()
        {
            Heroes = Heroes,
            HeroLevel = 0,
            Enemies = Round is { } round ? ReachRound(round) : EnemiesOf(map, level),
            Mode = Round is null ? GameMode.VERSUS : GameMode.TOURNAMENT,
            Map = map,
            Level = level,
        };
        match.Arrange(new());
        GameManager.I.SetEnemyAI();
        return game.EnterBattle(match with { AiLevel = GameManager.I.enemyAILv }).UntilFighting();
    }

    static int[] EnemiesOf(int map, int level)
    {
        var (first, second, third) = Chapter.EnemiesOf(map, level);
        return [first, second, third];
    }

    static int[] ReachRound(int round)
    {
        for (int won = 0; won < round; won++)
            DataManager.I.OnWinTournament();
        var rival = DataManager.I.tournamentData.rounds[round].nodes[1];
        return [rival.CharId, rival.CharId2, rival.CharId3];
    }

    void Equip(SaveBuilder save)
    {
        if (!IsUpgraded)
            return;

        int level = ConfigDataManager
            .configHeroUpgrade.records[0]
            .upgradeCosts.Count(step => step.LevelRequire() <= Stage);
        foreach (int id in Heroes)
        {
            save.Hero(id, level);
            var hero = ConfigDataManager.configHeroData.records[id];
            while (level >= hero.getMaxLevel_RankCurrent() && hero.getRank_Upped() < hero.MaxRank_CanUp)
                hero.OnUpRank();
        }

        // The first levels grant no talent.
        var talents = Enum.GetValues<ETalent>();
        for (int learnt = 0; learnt < Stage - 4 && !DataManager.I.IsMaxUpgradeTalent; learnt++)
            DataManager.I.UpgradeTalent(talents[learnt % talents.Length]);
    }
}
