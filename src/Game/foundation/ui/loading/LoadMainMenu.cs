namespace AethraClash.Game;

/// <summary>Covers a change of scene with the title art.</summary>
public sealed class LoadMainMenu : SceneLoadOverlay
{
    /// <summary>The version, which the boot screen writes: the overlay follows it with the same art and places.</summary>
    public Label txtVersion { get; } = Kit.Note().At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.Gap);

    public void ShowBackground(int sceneIndex) => CoverAndLoad(sceneIndex);

    public void HideBackground() => FadeOut(null);

    protected override Widget Build() => new TitleArt().With(Progress(), txtVersion);

    protected override void OnLoaded(int sceneIndex)
    {
        // The main scene lifts the overlay itself, once its first screen has walked in.
        if (
            sceneIndex == SceneIndex.Tutorial
            || (sceneIndex != SceneIndex.MainScene && GameManager.I.gameMode == GameMode.TRANING)
        )
            HideBackground();
    }
}
