/*
 * Shows one talent as a round button with its icon, title and either a lock or a level seal. The
 * level is not kept here but read from DataManager, so Show must be called after it changes. The
 * roulette lights and swells the node through OnScale, and OnUpgrade stores the drawn level and
 * then plays the swelling number.
 */
namespace AethraClash.Game;

/// <summary>One talent of the roulette. A tap explains what it gives at its present level.</summary>
public sealed class TalentNode : Widget
{
    const float Side = 116;
    const float LevelSwellSeconds = 0.3f;

    readonly Image imgBg = Kit.Icon(spBgNormal, Side);
    readonly Image halo = Kit.Glow(Side * 2.2f, Theme.Gold);
    readonly Image imgIcon;
    readonly Label txtLevel = Kit.Number().Named("Level");
    readonly Image levelSeal = Kit.Icon(UiArt.Disc(Tone.Blue), 44);
    readonly Image objLock = Kit.Icon(Icons.Lock, 40).Named("Lock");

    public TalentNode(ETalent talent)
    {
        // Info looks up its entry by this talent, so it must be set before the icon and the title
        // are built.
        this.talent = talent;
        btnTalent = Kit.Pressable(
            "Explain",
            OnClick,
            imgBg,
            imgIcon = Kit.Icon(Info.Icon, Side * 0.72f).Shifted(0, 3),
            levelSeal.With(txtLevel).At(Anchor.TopRight, 6, 4),
            objLock.At(Anchor.TopRight, 2, 2),
            Kit.Pill(Kit.Text(Info.TitleKey, Theme.Inked(18)))
                .AtLeast(0, 0)
                .Sized(124, 30)
                .Pad((12, 0))
                .At(Anchor.Bottom, 0, -14)
                .Floating()
        );
        // The roulette disables the buttons while it spins, and the nodes must not turn grey then.
        btnTalent.GreyWhenDisabled = false;
        this.Named(Info.Stem).Sized(Side).With(halo.Hidden(), btnTalent);
    }

    public static Picture spBgNormal => Picture.Svg("art/talents/socket");
    public static Picture spBgClick => Picture.Svg("art/talents/socket-lit");

    public ETalent talent { get; }
    public Button btnTalent { get; }
    public TalentInfo Info => TalentInfo.Of(talent);
    public int Level => DataManager.I.GetTalentLevel(talent);

    public void Show()
    {
        var isLearnt = Level >= 0;
        (objLock.Active, levelSeal.Active) = (!isLearnt, isLearnt);
        imgIcon.Grey = !isLearnt;
        // Levels count from 0 and are shown from 1; the -1 of a talent not yet learnt gives 0,
        // hidden with its seal.
        txtLevel.Set(Level + 1);
        txtLevel.LocalScale = Vector2.One;
        Light(false);
    }

    public void OnClick()
    {
        // The bubble opens towards the middle of the screen; from that edge it leaves the icon in view.
        var edge = Center + new Vector2(0, Center.Y < 0 ? Side / 3 : -Side / 2);
        DialogManager.I.ShowToolTip(edge, Localization.Get(Info.TitleKey), Info.Tooltip(Level).ToUpperInvariant());
    }

    public void OnScale(float scale, float time)
    {
        // The light can move on before the last scaling ends, so the old tween is stopped lest
        // both pull at the scale.
        this.StopTweens();
        this.ScaleTo(scale, time).Eased(Ease.OutBack);
        Light(scale > 1);
    }

    public void OnUpgrade()
    {
        // The grant comes first so that Show reads the raised level. Show also sets the number's
        // scale back to 1, so the swelling to 2 has to follow it.
        DataManager.I.GrantDrawnTalent(talent);
        Show();
        txtLevel.LocalScale = new(2);
        // The number stays at double size for 0.3 seconds and then shrinks to normal over another
        // 0.3.
        txtLevel.ScaleTo(1, LevelSwellSeconds).Eased(Ease.InBack).Delayed(LevelSwellSeconds);
    }

    void Light(bool isLit) => (imgBg.Picture, halo.Active) = (isLit ? spBgClick : spBgNormal, isLit);
}
