namespace AethraClash.Game;

/// <summary>A hero on a pedestal in the light of its element, which grows with each form. Its centre is at the feet.</summary>
public sealed class HeroStage : Widget
{
    const int SparklingForm = 2;
    const int BlazingForm = 3;

    readonly Image rays;
    readonly Image glow;
    readonly VisualWidget aura;
    readonly VisualWidget sparkles;

    /// <param name="height">The figure's.</param>
    public HeroStage(float height, bool autoAnim = false)
    {
        heroUI = new(height, autoAnim);
        var light = new Widget(
            rays = Kit.Rays(height * 2.1f),
            glow = Kit.Glow(height * 1.6f, Theme.Energy),
            aura = new VisualWidget { Zoom = height / 42 }
                .Shifted(0, -height * 0.12f)
                .Faded(0.55f)
                .Floating()
        );
        sparkles = new VisualWidget(new Effect("ui/sparkles")) { Zoom = height / 220 };
        this.Sized(0)
            .With(
                light.Shifted(0, height / 2).Floating(),
                Kit.Pedestal(height * 0.94f).Floating(),
                heroUI.At(Anchor.Bottom, 0, -6).Floating(),
                sparkles.Shifted(0, height / 2).Floating()
            );
    }

    public HeroUIManager heroUI { get; }

    public void Show(int idHero, int form)
    {
        var info = CharacterInfo.OfHero(idHero);
        heroUI.OnShowRank(idHero, form);
        glow.Tint = info.kiColor.WithAlpha(0.45f + form * 0.1f);
        rays.Tint = info.kiColor.WithAlpha(0.2f + form * 0.15f);
        sparkles.Active = form >= SparklingForm;
        aura.Visual = form >= BlazingForm ? new Effect("aura-charge", info.element) : null;
    }
}
