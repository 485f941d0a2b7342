namespace AethraClash.Game;

/// <summary>A hero's animated figure, standing on the middle of the widget's lower edge.</summary>
public sealed class HeroUIManager : VisualWidget
{
    public const string animHero = "animation";

    const float WorldHeight = 32;

    readonly bool autoAnim;
    float untilAutoAnim = float.PositiveInfinity;

    /// <param name="height">How tall a hero of the standard build stands.</param>
    /// <param name="autoAnim">Whether it shows off a move from time to time.</param>
    public HeroUIManager(float height = 320, bool autoAnim = false)
    {
        this.autoAnim = autoAnim;
        (Visual, Zoom, Origin) = (skeleton, height / WorldHeight, Anchor.Bottom);
        this.Named("Figure").Sized(height * 0.7f, height);
    }

    public Skeleton skeleton { get; } = new();

    static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    /// <summary>Shows the hero's current form; an id that is no hero's hides the figure.</summary>
    public void OnShow(int idHero)
    {
        Active = idHero >= 0 && idHero < Heroes.Count;
        if (Active)
            OnShowRank(idHero, Heroes[idHero].getRank_Upped());
    }

    public void OnShowRankMax(int idHero) => OnShowRank(idHero, Heroes[idHero].skin_name.Length - 1);

    public void OnShowNextRank(int idHero) => OnShowRank(idHero, Heroes[idHero].getRank_Upped() + 1);

    public void OnShowRank(int idHero, int rank_skin)
    {
        var skins = Heroes[idHero].skin_name;
        skeleton.Load(FighterSkeletons.Hero(idHero), skins[Math.Clamp(rank_skin, 0, skins.Length - 1)]);
        skeleton.Play(animHero, loop: true);
        // Figures that stand side by side must not breathe in step.
        skeleton.Advance(Rng.Range(0, 0.3f));
        untilAutoAnim = Rng.Range(3, 12);
    }

    /// <summary>Plays an animation once, then stands as before.</summary>
    public void Perform(string animation)
    {
        skeleton.Play(animation);
        skeleton.Queue(animHero, loop: true);
    }

    public void OnAutoAnim()
    {
        untilAutoAnim = float.PositiveInfinity;
        if (!autoAnim)
            return;
        Perform(Rng.Range(0, 2) == 1 ? "show_vorn" : "show_ultimate");
        untilAutoAnim = Rng.Range(15, 30);
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        if ((untilAutoAnim -= seconds) <= 0)
            OnAutoAnim();
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (!IsLive)
            untilAutoAnim = float.PositiveInfinity;
    }
}
