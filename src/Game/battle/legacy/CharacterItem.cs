/*
 * Draws a hero's card with portrait, rank, name, lock and selection frame. The constructor only
 * lays out the parts and keeps the id; ShowData fills them from the hero record, and SetChoosed
 * marks the choice. HeroSelectView sorts its cells by the state of objLock, so ShowData has to run
 * before that.
 */
namespace AethraClash.Game;

/// <summary>A hero's cell in the hero selects.</summary>
public class CharacterItem : Button
{
    const float Side = 94;

    readonly Image img_fighter = new Image { Fit = ImageFit.Cover }.Stretch();
    readonly CardFrame imgBackground;
    readonly RankBadge imgRank = Kit.Rank(size: 36).At(Anchor.TopLeft, -4, 4);
    readonly Label _name = new(Theme.Inked(17));
    readonly Widget objActive = new Widget(
        Kit.Surface(UiArt.Frame),
        Kit.Icon(Icons.Tick, 38).At(Anchor.TopRight, 6, 6)
    );

    public CharacterItem(int idHero)
        : base(null)
    {
        var foot = new Image(Theme.Well.WithAlpha(0.9f)).Tall(24).StretchX().At(Anchor.Bottom).With(_name);
        imgBackground = new CardFrame(img_fighter, foot).Stretch();
        fighterIndex = idHero;
        this.Named($"Hero{idHero}").Sized(Side, Side * 1.2f).With(imgBackground, imgRank, objLock, objActive.Stretch());
    }

    public int fighterIndex { get; private set; }
    public bool isSelected => objActive.Active;
    public Widget objLock { get; } = Kit.Icon(Icons.Lock, 36).At(Anchor.TopRight, 2, 2);

    public void ShowData(int idHero)
    {
        var hero = ConfigDataManager.configHeroData.records[fighterIndex = idHero];
        // One unlocked check drives both the lock icon and the grey portrait; the tone below reads
        // it back from objLock.
        objLock.Active = img_fighter.Grey = !hero.getUnlocked();
        imgBackground.Tone = objLock.Active ? Tone.Grey : RankBadge.ToneOf(hero.getRank());
        (imgRank.Rank, img_fighter.Picture, _name.Text) = (hero.getRank(), hero.getSprite2(false), hero.name);
        // Refreshing drops the mark, so the owner has to choose a hero again afterwards.
        SetChoosed(false);
    }

    public void SetChoosed(bool isChoosed) => objActive.Active = isChoosed;
}
