/*
 * Slides and fades one content widget by two clips made in the constructor. Slide plays the clip
 * that leads to the wanted state, while Shut reaches the closed state without motion. IsOpen holds
 * the state that was asked for, which is reached before its clip has ended.
 */
namespace AethraClash.Game;

/// <summary>A panel that rises into view and sinks out of it, by two named clips.</summary>
sealed class SlidingPanel : Widget
{
    public const string HeroesIn = "movein_selecthero";
    public const string HeroesOut = "moveout_selecthero";
    public const string StagesIn = "selectmap";
    public const string StagesOut = "selectmap_out";
    const float Seconds = 0.2f;
    const float Drop = -40;

    readonly ClipPlayer clips = new();
    readonly Widget content;
    readonly string inClip;
    readonly string outClip;

    public SlidingPanel(string inClip, string outClip, Widget content)
    {
        (this.inClip, this.outClip, this.content) = (inClip, outClip, content);
        this.With(content).Attach(clips);
        clips.Add(
            inClip,
            new Clip().OffsetY(content, (0, Drop), (Seconds, 0, Ease.OutCubic)).Opacity(content, (0, 0), (Seconds, 1))
        );
        clips.Add(
            outClip,
            new Clip()
                .OffsetY(content, (0, 0), (Seconds, Drop))
                .Opacity(content, (0, 1), (Seconds, 0))
                .Event(Seconds, () => content.Active = false)
        );
    }

    /// <summary>
    /// Starts true, so a first Slide(true) plays nothing.
    /// </summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>
    /// The content is made active for closing too, since it must be seen while it sinks; the event
    /// at the end of the out clip hides it. Asking for the present state returns early, so a clip
    /// is not restarted.
    /// </summary>
    public void Slide(bool isOpen)
    {
        if (isOpen == IsOpen)
            return;
        (IsOpen, IgnoresInput, content.Active) = (isOpen, !isOpen, true);
        clips.Play(isOpen ? inClip : outClip);
    }

    /// <summary>Takes it away at once.</summary>
    public void Shut()
    {
        // Stopped first, so that a clip under way does not go on moving content that is hidden.
        clips.Stop();
        IsOpen = content.Active = false;
    }
}
