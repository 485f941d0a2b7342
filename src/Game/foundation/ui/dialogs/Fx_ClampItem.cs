namespace AethraClash.Game;

/// <summary>One reward icon that flies to a counter and removes itself.</summary>
public sealed class Fx_ClampItem : Widget
{
    const float Side = 56;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 1;
    const float BurstSeconds = 0.6f;

    readonly Image icon;

    public Fx_ClampItem(Picture picture) => icon = Add(new Image(picture).Sized(Side));

    /// <summary>Whether the icon swells before it flies.</summary>
    public bool useScaleIcon { get; init; }

    /// <summary>A label for the amount, if it is to be shown.</summary>
    public Label? txtValue
    {
        get;
        init => (field = value)?.Floating().SetParent(this);
    }

    /// <summary>The effect played on arrival, if any.</summary>
    public IVisual? particleDone { get; init; }

    /// <param name="to">In the parent's space, whereas <paramref name="from"/> is on the canvas.</param>
    public void OnRun(Vector2 from, Vector2 to, float duration, float delay, Action? done, int value)
    {
        Position = from;
        txtValue?.Set($"x{value:N0}");
        if (useScaleIcon)
        {
            delay += PulseSeconds;
            icon.ScaleTo(PulseScale, PulseSeconds).Unscaled();
            icon.ScaleTo(1, duration).Delayed(delay).Eased(Ease.InBack).Unscaled();
        }

        this.MoveLocalTo(to, duration).Delayed(delay).Eased(Ease.InBack).Unscaled().OnComplete(done).OnComplete(Finish);
    }

    void Finish()
    {
        if (particleDone is null)
        {
            Destroy();
            return;
        }

        DestroyChildren();
        Add(new VisualWidget(particleDone));
        Destroy(BurstSeconds);
    }
}
