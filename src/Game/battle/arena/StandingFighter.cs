namespace AethraClash.Game;

/// <summary>A hero or a computer fighter, alive on a floating platform whose top face is at the widget's centre.</summary>
sealed class StandingFighter : Widget
{
    const string Stance = "animation";
    const float FighterHeight = 32;

    readonly Skeleton skeleton = new();
    readonly VisualWidget figure;

    public StandingFighter(float height, bool facesLeft = false)
    {
        figure = new VisualWidget { Zoom = height / FighterHeight, LocalScale = new(facesLeft ? -1 : 1, 1) };
        this.Sized(0).Floating().With(Kit.Pedestal(height * 0.95f).Floating(), figure);
    }

    /// <summary>Shows only the outline of somebody who has yet to be met.</summary>
    public bool IsSilhouette
    {
        set => figure.Tint = value ? Color.Black : Color.White;
    }

    public void ShowHero(int id, string animation = Stance) =>
        Show(FighterSkeletons.Hero(id), ConfigDataManager.configHeroData.records[id].getRank_Upped(), animation);

    public void ShowFighter(int id, string animation = Stance) => Show(FighterSkeletons.Fighter(id), 0, animation);

    void Show(SkeletonData data, int form, string animation)
    {
        skeleton.Load(data, data.Skins[form].Name);
        skeleton.Play(animation, loop: animation == Stance);
        figure.Visual = skeleton;
    }
}
