/*
 * Reuses a fixed ring of four labels, so a notice creates no new widget. Show lifts all lines by
 * one height, then gives the line at next the new text and plays its clip, while Tick lets them
 * all drift upwards. The clip fades its label and hides it after two seconds.
 */
namespace AethraClash.Game;

/// <summary>Short notices that float up and fade. When all its lines are in use, the oldest gives way.</summary>
public sealed class NoticeBoard : Widget
{
    const int Lines = 4;
    const float Seconds = 2;
    const float LineHeight = 34;
    const string Float = "Float";

    readonly (Label Label, ClipPlayer Clips)[] lines = new (Label, ClipPlayer)[Lines];
    int next;

    public NoticeBoard()
    {
        for (int i = 0; i < Lines; i++)
        {
            var label = Add(new Label(Theme.Inked(28) with { Color = Theme.Gold }).Named("Notice").Floating().Hidden());
            var rise = new Clip()
                .Scale(label, (0, 0.6f), (0.18f, 1, Ease.OutBack))
                .Opacity(label, (0, 1), (Seconds - 0.6f, 1), (Seconds, 0))
                .Event(Seconds, () => label.Active = false);
            lines[i] = (label, Attach(new ClipPlayer()).Add(Float, rise));
        }
    }

    public void Show(string text)
    {
        // Lifting comes before the new line's offset is reset, so the newest starts at the bottom
        // with the previous one at least 34 above it.
        foreach (var (older, _) in lines)
            older.Offset += new Vector2(0, LineHeight);

        var (label, clips) = lines[next];
        next = (next + 1) % Lines;
        (label.Text, label.Offset, label.Active) = (text, Vector2.Zero, true);
        clips.Play(Float);
    }

    protected override void Tick(float seconds)
    {
        foreach (var (label, _) in lines)
            label.Offset += new Vector2(0, LineHeight * seconds);
    }
}
