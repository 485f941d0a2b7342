namespace AethraClash.Playtest;

/// <summary>A move of content/moves, and the first fighter who carries it on a button.</summary>
/// <param name="Hero">The id of that fighter if it is a hero.</param>
/// <param name="Enemy">Its id if it is a computer fighter.</param>
public sealed record MoveEntry(string Name, string Class, MoveRole Role, int? Hero = null, int? Enemy = null)
{
    /// <summary>The moves named in the environment's MOVES; empty when there is none.</summary>
    public static string[] Chosen =>
        (Environment.GetEnvironmentVariable("MOVES") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public bool IsCarried => Hero is not null || Enemy is not null;

    /// <summary>The moves of those names, or all of them. One that nobody carries, such as a counter's shot, counts as a blast.</summary>
    public static List<MoveEntry> Find(params string[] names)
    {
        using var game = Player.AtMainMenu();
        var all = Carried()
            .Concat(MoveTemplate.Names.Where(IsMove).Select(name => Entry(name, MoveRole.Blast)))
            .DistinctBy(move => move.Name)
            .ToList();
        return names.Length == 0
            ? [.. all.OrderBy(move => move.Role == MoveRole.Blast)]
            :
            [
                .. names.Select(name =>
                    all.Find(move => move.Name == name) ?? throw new PlayException($"There is no move \"{name}\".")
                ),
            ];
    }

    /// <summary>The moves that the running game's fighters carry, the heroes' first.</summary>
    public static IEnumerable<MoveEntry> Carried() =>
        Enumerable
            .Range(0, ConfigDataManager.configHeroData.records.Count())
            .SelectMany(id => MovesOf(CharacterInfo.OfHero(id)).Select(move => move with { Hero = id }))
            .Concat(
                Enumerable
                    .Range(0, ConfigDataManager.configFighterNPC.records.Count())
                    .SelectMany(id => MovesOf(CharacterInfo.OfComputer(id)).Select(move => move with { Enemy = id }))
            )
            .DistinctBy(move => move.Name);

    static bool IsMove(string name) => Templates.Build(MoveTemplate.PathPrefix + name).Get<BaseSkill>() is not null;

    static MoveEntry Entry(string name, MoveRole role) => new(name, MoveTemplate.Named(name).@class!, role);

    static IEnumerable<MoveEntry> MovesOf(CharacterInfo fighter) =>
        new[]
        {
            fighter.normalMoveData.projectile,
            fighter.ultimateMoveData.projectile,
            fighter.ultraMoveData.projectile,
        }
            .OfType<Projectile>()
            .Select((move, role) => Entry(move.prefab[MoveTemplate.PathPrefix.Length..], (MoveRole)role));
}
