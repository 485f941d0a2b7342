namespace AethraClash.Game;

/// <summary>Something that covers the canvas with a layout of its own: a screen, a dialog, a popup, an overlay.</summary>
public abstract class UIPage : Component
{
    /// <summary>The widget, as large as the screen, that carries the page and holds its layout.</summary>
    public Widget Root => (Widget)Node;

    /// <summary>The page's own named clips; add them in <see cref="Build"/>.</summary>
    public ClipPlayer anim => field ??= Node.Attach(new ClipPlayer());

    /// <summary>Builds the page, dormant, and gives its root.</summary>
    public Widget Assemble()
    {
        var root = new Widget().Named(GetType().Name).Stretch();
        root.Attach(this);
        Prepare();
        return root.With(Build());
    }

    /// <summary>Writes every bound text again. Bindings do so themselves when shown and when the language changes.</summary>
    public void Localize() => Node.FindAll<LocalizeMono>().ForEach(binding => binding.OnShow());

    /// <summary>Declares the layout. Called once, before the page is first shown.</summary>
    protected abstract Widget Build();

    private protected virtual void Prepare() { }
}
