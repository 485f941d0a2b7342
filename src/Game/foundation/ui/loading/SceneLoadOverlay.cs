/*
 * Fades in over the old scene, starts the load only once the fade is complete, and polls its
 * progress every frame to move the bar. At 100 percent it calls OnLoaded; lifting the overlay is
 * left to the subclass.
 */
namespace AethraClash.Game;

/// <summary>An overlay that covers a change of scene and shows its progress.</summary>
public abstract class SceneLoadOverlay : FadingOverlay
{
    readonly Label textLoading = Kit.Heading();
    readonly ProgressBar imgProgress = Kit.Bar(Tone.Gold, 38).Wide(500);

    /// <summary>The caption and the bar, for the foot of the layout.</summary>
    protected Widget Progress() => new Column(4, textLoading, imgProgress).At(Anchor.Bottom, 0, 48);

    protected void CoverAndLoad(int sceneIndex, Action? onCovered = null)
    {
        // Reset before the fade, or the bar would appear with the last load's 100%.
        ShowProgress(0);
        FadeIn(() =>
        {
            StartRoutine(LoadScene(sceneIndex));
            onCovered?.Invoke();
        });
    }

    protected virtual void OnLoaded(int sceneIndex) { }

    protected override void OnEnable()
    {
        // The language may have changed while the overlay was disabled and not listening.
        ShowCaption();
        Localization.Changed += ShowCaption;
    }

    protected override void OnDisable() => Localization.Changed -= ShowCaption;

    IEnumerable<Wait> LoadScene(int sceneIndex)
    {
        var load = Scenes.Load(sceneIndex);
        // The cast cuts off decimals, so 0.999 gives 99 and the loop goes on; the full bar gets a
        // frame before OnLoaded.
        for (var percent = 0; percent < 100; )
        {
            ShowProgress(percent = (int)(load.Progress * 100));
            yield return Wait.NextFrame;
        }
        OnLoaded(sceneIndex);
    }

    void ShowProgress(int percent)
    {
        imgProgress.Caption.Set($"{percent}%");
        imgProgress.Fill = percent / 100f;
    }

    void ShowCaption() => textLoading.Set($"{Localization.Get("Other.Loading")}...");
}
