namespace AethraClash.Playtest;

/// <summary>A fight to start directly. The player owns the heroes, all at one level.</summary>
public sealed record Match
{
    /// <summary>Three against three on a final boss's level, with cut-ins and every kind of move on both sides.</summary>
    public static Match Busy { get; } =
        new()
        {
            Heroes = [0, 2, 5],
            Enemies = [44, 90, 4],
            Level = 14,
            AiLevel = 7,
        };

    public int[] Heroes { get; init; } = [0];

    /// <summary>Ten opens a hero's ultra.</summary>
    public int HeroLevel { get; init; } = 10;

    public int[] Enemies { get; init; } = [0];
    public GameMode Mode { get; init; } = GameMode.VERSUS;
    public int Map { get; init; }
    public int Level { get; init; } = 12;
    public int AiLevel { get; init; } = 3;

    /// <summary>The computer's fighter decides nothing by itself, but takes its damage and can be put into any state.</summary>
    public bool IsEnemyPassive { get; init; }

    /// <summary>The gentlest row of the AI table, with no will to attack left in it.</summary>
    public static ConfigAIRecord PassiveAi =>
        ConfigDataManager.configAI.records[0] with
        {
            melee_rate = 0,
            normal_skill_rate = 0,
            super_skill_rate = 0,
            ultra_skill_rate = 0,
            charge_rate = 0,
        };

    /// <summary>Makes the match the one that the battle scene will set up.</summary>
    public void Arrange(SaveBuilder save)
    {
        foreach (int hero in Heroes.Where(id => id >= 0))
            save.Hero(hero, HeroLevel);

        var game = GameManager.I;
        game.gameMode = Mode;
        game.enemyAILv = AiLevel;
        (game.player, game.player2, game.player3) = Slots(Heroes);
        (game.npc, game.npc2, game.npc3) = Slots(Enemies);
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (Map, Level);
    }

    static (int, int, int) Slots(int[] ids) => (ids[0], ids.Length > 1 ? ids[1] : -1, ids.Length > 2 ? ids[2] : -1);
}
