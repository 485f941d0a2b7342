namespace AethraClash.Game;

/// <summary>A hero's animated figure, standing on the middle of the widget's lower edge.</summary>
public sealed class HeroUIManager : VisualWidget
{
    public const string animHero = "animation";

    const float WorldHeight = 32;

    readonly bool autoAnim;
    readonly float standardZoom;
    float untilAutoAnim = float.PositiveInfinity;

    /// <param name="height">How tall a hero of the standard build stands.</param>
    /// <param name="autoAnim">Whether it shows off a move from time to time.</param>
    public HeroUIManager(float height = 320, bool autoAnim = false)
    {
        this.autoAnim = autoAnim;
        standardZoom = height / WorldHeight;
        (Visual, Zoom, Origin) = (skeleton, standardZoom, Anchor.Bottom);
        // Its poses reach past its box; what holds it keeps them in its own space.
        this.Named("Figure").Sized(height * 0.7f, height).Overlapping();
    }

    public Skeleton skeleton { get; } = new();

    /// <summary>How far a pose may reach from the feet to either side; a hero who would reach further stands smaller.</summary>
    public float Room { get; set; } = float.PositiveInfinity;

    static readonly string[] ShowMoves = ["show_ultimate", "show_vorn"];

    /// <summary>Measures, once for the process, how far each of a hero's forms reaches in the poses that menus show.</summary>
    public static void MeasureReaches(SkeletonData hero)
    {
        foreach (var skin in hero.Skins)
        foreach (var animation in (string[])[animHero, .. ShowMoves])
            _ = Reach.Of(hero, skin.Name, animation);
    }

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
        var skin = skins[Math.Clamp(rank_skin, 0, skins.Length - 1)];
        skeleton.Load(FighterSkeletons.Hero(idHero), skin);
        Zoom = Math.Min(standardZoom, Room / Sideways(animHero));
        skeleton.Play(animHero, loop: true);
        // Figures that stand side by side must not breathe in step.
        skeleton.Advance(Rng.Range(0, 0.3f));
        untilAutoAnim = Rng.Range(3, 12);
    }

    /// <summary>The furthest that a pose of an animation reaches from the feet to either side, in skeleton units.</summary>
    float Sideways(string animation)
    {
        var reach = Reach.Of(skeleton.Data!, skeleton.Skin!.Name, animation);
        return Math.Max(-reach.Min.X, reach.Max.X);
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
        // A move that would reach past the figure's room is left out, and with both, the figure only stands.
        var shown = ShowMoves.Where(move => Sideways(move) * Zoom <= Room).ToArray();
        var pick = Rng.Range(0, 2);
        if (shown.Length > 0)
            Perform(shown[pick % shown.Length]);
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
