/*
 * Builds one button and one dot per tab in the order given, so that an index means the same tab in
 * both lists and in the handler's argument. A press lights the tab through Selected and then calls
 * the handler. The axis picks the sizes, spacing and track.
 */
namespace AethraClash.Game;

/// <summary>Tabs in a dark track, one of which is lit.</summary>
public sealed class TabStrip : Widget
{
    readonly List<PlateButton> buttons = [];
    readonly List<NoticeDot> dots = [];

    public TabStrip(Axis axis, Action<int>? onSelect, ReadOnlySpan<Tab> tabs)
    {
        var across = axis == Axis.Horizontal;
        foreach (var tab in tabs)
        {
            // Taken before the button is added, so each press handler captures its own number: 0
            // for the first tab, 1 for the second.
            var index = buttons.Count;
            var button = Kit.Button(tab.Name, tab.Key, Tone.Indigo, () => Press(index), tab.Icon);
            dots.Add(Kit.Dot().Hidden());
            buttons.Add(button.Sized(across ? 190 : 220, across ? 58 : 66).With(dots[index]));
        }
        Flow flow = across ? new Row(-4) : new Column(6);
        Widget track = across
            ? new Image(UiArt.Slant) { Slice = (20, 0), Tint = Theme.Ink.WithAlpha(0.75f) }
                .Stretch()
                .Floating()
            : Kit.Surface(UiArt.Well);
        this.Named("Tabs").Pad(across ? (6, 5, 6, 1) : (12, 16, 12, 12)).With(track, flow.With(buttons));
        // Comes after the loop because the setter recolours the buttons that exist by then.
        Selected = 0;

        void Press(int index)
        {
            // Lit before the handler runs, so a handler that sets Selected itself has the last
            // word.
            Selected = index;
            onSelect?.Invoke(index);
        }
    }

    public IReadOnlyList<PlateButton> Buttons => buttons;

    /// <summary>The tabs' red marks, hidden at first.</summary>
    public IReadOnlyList<NoticeDot> Dots => dots;

    /// <summary>The lit tab. Setting it calls no handler.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < buttons.Count; i++)
            {
                buttons[i].Tone = i == value ? Tone.Blue : Tone.Indigo;
                buttons[i].Caption.Color = i == value ? Color.White : Theme.Muted;
            }
        }
    }
}
