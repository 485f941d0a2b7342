using System.Text;

namespace AethraClash.Playtest;

// What a player sees. Paths are those of WidgetSearch.
public sealed partial class Player
{
    public bool Sees(string path) => WidgetSearch.Find(path).Any();

    public Player Until(string path, double seconds = 30) => Until(() => Sees(path), seconds, $"\"{path}\"");

    public Player UntilGone(string path, double seconds = 30) => Until(() => !Sees(path), seconds, $"\"{path}\" to go");

    public Widget Find(string path) => Find<Widget>(path);

    public T Find<T>(string path)
        where T : Widget =>
        WidgetSearch.Find(path).OfType<T>().FirstOrDefault() ?? throw Stuck($"\"{path}\" is not on screen.");

    /// <summary>The texts shown in and under a widget, joined by spaces.</summary>
    public string Text(string path) =>
        string.Join(
            ' ',
            WidgetSearch.Visible(Find(path)).OfType<Label>().Select(label => label.Text).Where(text => text != "")
        );

    /// <summary>The visible widgets that have a name or a text, one a line, indented.</summary>
    public string Tree()
    {
        var lines = new StringBuilder();
        foreach (var widget in WidgetSearch.Visible(Runtime.Root))
        {
            string text = widget is Label { Text: not "" } label ? $" \"{label.Text.ReplaceLineEndings(" ")}\"" : "";
            if (widget.Name == "" && text == "")
                continue;
            string state = widget is Control { Interactable: false } ? " (disabled)" : "";
            int depth = WidgetSearch.NamedAbove(widget).Count();
            lines.Append(' ', depth * 2).AppendLine($"{widget.Name}{text}{state}".TrimStart());
        }
        return lines.ToString();
    }

    /// <summary>The visible texts that do not fit, cannot be drawn or are a bare key, and the keys that had no text.</summary>
    public IEnumerable<string> TextFaults() =>
        WidgetSearch
            .Visible(Runtime.Root)
            .OfType<Label>()
            .Where(label => FaultOf(label) is not null)
            .Select(label => $"\"{label.Text}\" {FaultOf(label)} in {WidgetSearch.PathOf(label)}.")
            .Concat(Localization.MissingKeys.Select(key => $"There is no text for \"{key}\"."));

    /// <summary>The widgets that leave their parent's box or the screen, and the neighbours that overlap by mistake.</summary>
    public IEnumerable<LayoutCheck.LayoutFault> LayoutFaults() => LayoutCheck.Faults();

    /// <summary>Draws the screen with the real renderer.</summary>
    public Raster Capture()
    {
        var shot = Offscreen.Shared.Capture(Runtime);
        FailOnErrors();
        return shot;
    }

    public Player Shot(string pngPath)
    {
        Capture().SavePng(pngPath);
        return this;
    }

    static string? FaultOf(Label label) =>
        label.Overflows ? "does not fit"
        : label.MissesGlyphs ? "has a character that no font has"
        : Localization.Has(label.Text) ? "is a key instead of its text"
        : null;
}
