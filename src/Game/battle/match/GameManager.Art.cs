namespace AethraClash.Game;

// The pictures and colours that many screens share. Lists by rank are indexed by the number of an ERank.
public sealed partial class GameManager
{
    public IReadOnlyList<Color> color_Rank { get; } = ByRank(RankBadge.ColorOf);

    /// <summary>The shields alone; a <see cref="RankBadge"/> also writes the letters.</summary>
    public IReadOnlyList<Picture> spriteRanks => field ??= ByRank(UiArt.Rank);

    public IReadOnlyList<Picture> spriteBluprintCardBg => field ??= ByRank(rank => UiArt.Card(RankBadge.ToneOf(rank)));

    public IReadOnlyList<Picture> spritesBG1 => spriteBluprintCardBg;

    public IReadOnlyList<Picture> spritesBG1_Locked => field ??= ByRank(_ => UiArt.Card(Tone.Grey));

    public IReadOnlyList<Picture> spritesBG2 => spritesBG1;

    public IReadOnlyList<Picture> spritesBG2_Locked => spritesBG1_Locked;

    /// <summary>By stone kind.</summary>
    public IReadOnlyList<Picture> spritesStone =>
        field ??= [.. Enumerable.Range(0, GameConfig.STONE_KINDS).Select(Icons.Stone)];

    /// <summary>The computer fighters' heads, by fighter id.</summary>
    public IReadOnlyList<Picture> spriteChars =>
        field ??= new PictureList(ConfigDataManager.configFighterNPC.records.Count, Portraits.Fighter);

    static T[] ByRank<T>(Func<ERank, T> select) => [.. Enum.GetValues<ERank>().Select(select)];
}
