namespace AethraClash.Game;

/// <summary>One hit that a fighter can deal: its damage, and what it does to the fighter who takes it.</summary>
public sealed record HitData
{
    public HitDataIndexName index { get; init; }
    public HitType hitType { get; init; }
    public HitDirection hitDirection { get; init; }
    public int dame { get; init; }

    /// <summary>The template of the effect shown where the hit lands.</summary>
    public string? hitFx { get; init; }
    public bool useFxWithRankUp { get; init; }
    public string[] hitFxs { get; init; } = [];
    public SoundIndex hitSound { get; init; }

    /// <summary>The speed of the knock-back, of which <see cref="friction"/> times itself is lost each second.</summary>
    public float pushForce { get; init; }
    public float friction { get; init; }
    public float stunTime { get; init; }
    public float moveTime { get; init; }
    public bool canCounter { get; init; }
    public bool canBreakBlock { get; init; }

    /// <summary>The effect of this hit when a fighter of that many rank-ups deals it with a special move.</summary>
    public string? FxAt(int rankUp) => useFxWithRankUp ? hitFxs.ElementAtOrDefault(rankUp) : hitFx;

    /// <summary>The damage when the player's hero deals this hit.</summary>
    public int getDamage(int level, int ID) => HeroDamage(level, ID, extraRanks: 0);

    public int getDamage_NextRank(int level, int ID) => HeroDamage(level, ID, extraRanks: 1);

    /// <summary>The damage when the computer deals this hit in the fight that is being played.</summary>
    public int getDamage_NPC()
    {
        var game = GameManager.I;
        if (game.gameMode == GameMode.TOURNAMENT)
            return (int)(getDamage(InGameManager.I.playerP1.Level, game.player) * TournamentFactor);

        int stage = game.GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        bool isOpening = stage < CharacterInfo.OpeningStages;
        int strength = isOpening ? dame / 2 : dame;
        float growth =
            game.isLevelBoss(SelectMapView.LevelSelected) ? stage * 0.03f + 0.25f
            : isOpening ? 0
            : stage * 0.01f + 0.15f;
        float damage = growth * (strength * stage) + strength;
        return (int)(game.dif == 0 ? damage : damage * 5);
    }

    static float TournamentFactor =>
        DataManager.I.tournamentData.roundCurrent switch
        {
            0 => 0.75f,
            1 => 1.25f,
            2 => 2,
            3 => 2.5f,
            _ => 1,
        };

    int HeroDamage(int level, int heroId, int extraRanks)
    {
        float levelled = (dame * 0.1f * level + dame) * 0.1f * level + dame;
        float features = GameManager.I.GetValueBonus(heroId, levelled, HeroDataRecord.Option.Damge);
        int rankUps = ConfigDataManager.configHeroData.records[heroId].getRank_Upped() + extraRanks;
        float talent = ConfigDataManager.configTalentData.GetTalentValue(ETalent.POWER);
        return (int)((levelled + features + levelled * 0.3f * rankUps + levelled * talent) * 1.5f);
    }
}
