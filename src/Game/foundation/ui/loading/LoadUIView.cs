namespace AethraClash.Game;

/// <summary>The curtain between two screens: the one that leaves draws it, the one that arrives lifts it.</summary>
public sealed partial class LoadUIView : FadingOverlay
{
    public void StartoadView(Action? callback) => FadeIn(callback);

    public void EndLoadView(Action? callback = null) => FadeOut(callback);
}
