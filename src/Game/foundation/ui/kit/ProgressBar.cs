namespace AethraClash.Game;

/// <summary>A slanted bar with a caption across it. Give it a width, or let it stretch or grow.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>The picture's two ends and margins together, as a share of its height.</summary>
    const float Ends = 0.62f;

    readonly Image fill = new Image(UiArt.Bar(Tone.Blue)) { Slice = (18, 0) }
        .StretchY()
        .At(Anchor.Left)
        .Floating();
    readonly Image track = Kit.Slanted(UiArt.BarTrack, 20, 20);
    float styledHeight;

    public ProgressBar() => this.AtLeast(80, 0).With(track, fill, Caption.Floating());

    public Label Caption { get; } = Kit.Caption();

    /// <summary>Without its track a bar can be laid over another.</summary>
    public bool HasTrack
    {
        init => track.Active = value;
    }

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Tone Tone
    {
        get;
        set => fill.Picture = UiArt.Bar(field = value);
    } = Tone.Blue;

    /// <summary>Fills it by a count and captions it "current/target".</summary>
    public ProgressBar Show(long current, long target)
    {
        Fill = (float)current / target;
        Caption.Set($"{current:N0}/{target:N0}");
        return this;
    }

    public Tween FillTo(float target, float seconds) =>
        Tween.To(this, () => Fill, value => Fill = value, target, seconds);

    protected override void ArrangeContent(Rect area)
    {
        fill.Active = Fill > 0;
        fill.Width = float.Lerp(area.Height * Ends, area.Width, Fill);
        if (styledHeight != area.Height)
            Caption.Style = Theme.Inked(Math.Max(16, MathF.Round((styledHeight = area.Height) * 0.62f)));
    }
}
