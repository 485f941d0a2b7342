namespace AethraClash.Game;

/// <summary>Covers a change of scene and shows its progress.</summary>
public sealed partial class LoadMainMenu : FadingOverlay
{
    Label progressTx = null!;
    ProgressBar imgProgress = null!;
    Label textLoading = null!;

    public void ShowBackground(int sceneIndex)
    {
        ShowProgress(0);
        FadeIn(() => StartRoutine(LoadScene(sceneIndex)));
    }

    public void HideBackground() => FadeOut(null);

    protected override void OnEnable()
    {
        ShowCaption();
        Localization.Changed += ShowCaption;
    }

    protected override void OnDisable() => Localization.Changed -= ShowCaption;

    IEnumerable<Wait> LoadScene(int sceneIndex)
    {
        var load = Scenes.Load(sceneIndex);
        for (var percent = 0; percent < 100; )
        {
            ShowProgress(percent = (int)(load.Progress * 100));
            yield return Wait.NextFrame;
        }

        // The main scene lifts the overlay itself, once its first screen has walked in.
        if (
            sceneIndex == SceneIndex.Tutorial
            || (sceneIndex != SceneIndex.MainScene && GameManager.I.gameMode == GameMode.TRANING)
        )
            HideBackground();
    }

    void ShowProgress(int percent)
    {
        progressTx.Set($"{percent}%");
        imgProgress.Fill = percent / 100f;
    }

    void ShowCaption() => textLoading.Set($"{Localization.Get("Other.Loading")}...");
}
