namespace AethraClash.Game;

/// <summary>A hero or a computer fighter, alive on a floating platform whose top face is at the widget's centre.</summary>
sealed class StandingFighter : Widget
{
    public const float FighterHeight = 32;

    const string Stance = "animation";

    readonly Skeleton skeleton = new();
    readonly VisualWidget figure;

    /// <param name="platform">Its width, where that is not to follow the height.</param>
    public StandingFighter(float height, bool facesLeft = false, float? platform = null)
    {
        figure = new VisualWidget
        {
            Zoom = height / FighterHeight,
            LocalScale = new(facesLeft ? -1 : 1, 1),
            Overlaps = true,
        };
        this.Sized(0).Floating().With(Kit.Pedestal(platform ?? height * 0.95f).Floating(), figure);
    }

    /// <summary>Shows only the outline of somebody who has yet to be met.</summary>
    public bool IsSilhouette
    {
        set => figure.Tint = value ? Color.Black : Color.White;
    }

    public void ShowHero(int id, string animation = Stance) =>
        Show(Likeness.Of(id, isHero: true), animation, loop: animation == Stance);

    public void ShowFighter(int id, string animation = Stance) =>
        Show(Likeness.Of(id, isHero: false), animation, loop: animation == Stance);

    public void Show(Likeness fighter, string animation, bool loop)
    {
        skeleton.Load(fighter.Skeleton, fighter.Skin);
        skeleton.Play(animation, loop: loop);
        figure.Visual = skeleton;
    }
}
