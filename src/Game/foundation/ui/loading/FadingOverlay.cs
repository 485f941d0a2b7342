namespace AethraClash.Game;

/// <summary>A page that fades in over everything, keeping presses from what it hides, and later fades out again.</summary>
public abstract class FadingOverlay : UIPage
{
    const float FadeSeconds = 0.3f;

    /// <summary>The longest it stays on for pictures underneath that are still being painted.</summary>
    const float PatienceSeconds = 3;

    Tween? fadeIn;
    Routine? lifting;
    Action? lifted;

    /// <summary>True from the start of the fade-in to the start of the fade-out.</summary>
    public bool IsCovering => Root.Active && Root.TakesPresses;

    protected void FadeIn(Action? then)
    {
        // An unfinished fade-out would switch the overlay off half-way; its caller is still owed the callback.
        lifting?.Stop();
        ReportLifted();
        (Root.Active, Root.TakesPresses) = (true, true);
        fadeIn = Root.FadeTo(1, FadeSeconds).Unscaled().OnComplete(then);
    }

    protected void FadeOut(Action? then)
    {
        lifting?.Stop();
        lifted += then;
        Root.Active = true;
        lifting = StartRoutine(Lift());
    }

    private protected override void Prepare() => Root.Faded(0).Hidden();

    IEnumerable<Wait> Lift()
    {
        var deadline = Time.UnscaledNow + PatienceSeconds;
        while (fadeIn is { IsRunning: true } || (IsCovering && !Pictures.AreReady && Time.UnscaledNow < deadline))
            yield return Wait.NextFrame;

        Root.TakesPresses = false;
        var from = Root.Opacity;
        for (float time = 0; time < FadeSeconds; time += Time.UnscaledDelta)
        {
            Root.Opacity = from * (1 - Ease.OutQuad.Apply(time / FadeSeconds));
            yield return Wait.NextFrame;
        }

        Root.Faded(0).Hidden();
        ReportLifted();
    }

    void ReportLifted()
    {
        (var call, lifted) = (lifted, null);
        call?.Invoke();
    }
}
