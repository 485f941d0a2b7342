namespace AethraClash.Game;

public sealed partial class HeroDataRecord
{
    /// <summary>The picture on the special-move button: one for the hero, or one for each form.</summary>
    public required string[] vornIcons { get; init; }
    public required string[] ultraIcons { get; init; }

    public bool useIconSkillWithRank => vornIcons.Length > 1;

    public Picture btnVornSprite => btnVornSprites[0];

    public Picture btnUltraSprite => btnUltraSprites[0];

    public IReadOnlyList<Picture> btnVornSprites => field ??= [.. vornIcons.Select(Picture.Svg)];

    public IReadOnlyList<Picture> btnUltraSprites => field ??= [.. ultraIcons.Select(Picture.Svg)];
}
