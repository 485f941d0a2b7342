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

    /// <summary>The portrait of each form, from the chest up.</summary>
    public IReadOnlyList<Picture> sprite_avatar2 =>
        field ??= new PictureList(skin_name.Length, form => Portraits.HeroBust(Id, form));

    int Id => ConfigDataManager.configHeroData.records.Index().First(row => row.Item == this).Index;

    /// <param name="isSkipLock">Show the first form of a locked hero, and of every hero in the first battle.</param>
    public Picture getSprite2(bool isSkipLock) => sprite_avatar2[ShownForm(isSkipLock)];

    /// <inheritdoc cref="getSprite2"/>
    public Picture getSprite(bool isSkipLock) => getSprite2(isSkipLock);

    /// <summary>The head alone, for places too small for <see cref="getSprite2"/>.</summary>
    public Picture GetHead() => Portraits.Hero(Id, ShownForm(isSkipLock: true));

    public Picture? OnGetAvatarRankCurrent() => sprite_avatar2.Get(getRank_Upped());

    public Picture? OnGetAvatarRankNext() => sprite_avatar2.Get(getRank_Upped() + 1);

    int ShownForm(bool isSkipLock) => isSkipLock && (TutorialScene.isTutorial || !getUnlocked()) ? 0 : getRank_Upped();
}
