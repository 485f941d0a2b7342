namespace AethraClash.Game;

/// <summary>A bright rayed card with an edge in its tone; what it holds is cut off at that edge.</summary>
public class CardFrame : Widget
{
    readonly Image back = new Image(UiArt.Card(Tone.Blue)) { Fit = ImageFit.Stretch }
        .Stretch(3)
        .Floating();
    readonly Image edge = Kit.Surface(UiArt.Frame);

    public CardFrame(params ReadOnlySpan<Widget?> content)
    {
        this.With(back, Inside = new Widget(content).Stretch(5).Floating().Clipped(), edge);
        Tone = Tone.Blue;
    }

    public Widget Inside { get; }

    /// <summary>For a large card: its picture runs on under the edge, since its stretched corners would leave gaps.</summary>
    public bool Bleeds
    {
        init
        {
            if (value)
                Inside.Add(back.Stretch(-40)).SiblingIndex = 0;
        }
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            back.Picture = UiArt.Card(value);
            edge.Tint = value.Light();
        }
    }
}
