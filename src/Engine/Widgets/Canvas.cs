namespace AethraClash.Engine;

/// <summary>Spreads the widget that it is attached to over the screen, and lays out, draws and works the tree below.</summary>
public sealed class Canvas : Renderer
{
    public Widget Root => (Widget)Node;

    public override bool InScreenSpace => true;

    static List<Canvas> Running => Runtime.Shared<List<Canvas>>();

    /// <summary>Adds an empty canvas to the scene.</summary>
    public static Canvas Create(string name, int order) =>
        Scenes.Add(new Widget().Named(name)).Attach(new Canvas { Order = order });

    /// <summary>The widget that a press at a point of the canvas would reach, on whichever canvas it is.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        (Widget? Widget, int Order) front = (null, int.MinValue);
        foreach (var canvas in Running)
        {
            if (canvas.Order >= front.Order && canvas.Root.HitTest(point) is { } hit)
                front = (hit, canvas.Order);
        }
        return front.Widget;
    }

    public override void Draw(DrawList list) => Root.PaintBranch(new(list, Matrix3x2.Identity, 1, Grey: false));

    protected override void OnEnable()
    {
        Running.Add(this);
        Root.LayOutNow();
    }

    protected override void OnDisable() => Running.Remove(this);

    protected internal override void EarlyUpdate() => Runtime.Shared<PointerRouter>().Route();

    protected internal override void LateUpdate()
    {
        Root.TickBranch(Time.UnscaledDelta);
        Root.LayOutNow();
    }
}
