namespace AethraClash.Game;

/// <summary>Covers the loading of the battle scene, which lifts it when the fight is about to begin.</summary>
public sealed class LoadBattle : SceneLoadOverlay
{
    /// <param name="_callback">Called once the overlay hides everything.</param>
    public void EnterBattle(Action? _callback) => CoverAndLoad(SceneIndex.Battle, _callback);

    public void HideLoadBattle()
    {
        if (IsCovering)
            FadeOut(null);
    }

    protected override Widget Build() =>
        new Widget(
            new Backdrop(Backdrops.Plain),
            new Widget(Kit.Rays(640, Theme.Edge.WithAlpha(0.5f)), Kit.Logo(96)).Shifted(0, 60),
            Progress()
        ).Stretch();
}
