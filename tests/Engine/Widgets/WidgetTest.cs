namespace AethraClash.Engine.Tests;

/// <summary>A canvas and a pointer to work it with.</summary>
public abstract class WidgetTest : EngineTest
{
    protected WidgetTest() => Root = Canvas.Create("Canvas", 0).Root;

    protected Widget Root { get; }

    protected T Show<T>(T widget)
        where T : Widget
    {
        Root.Add(widget);
        Step();
        return widget;
    }

    protected void Send(Func<Vector2, InputEvent> make, Vector2 point)
    {
        Input.Post(make(Vector2.Transform(point, Screen.ToPixels)));
        Step();
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.PointerDown, from);
        // The pointer rests before it lets go, so that nothing coasts.
        for (var i = 0; i < 30; i++)
            Send(InputEvent.PointerMove, to);
        Send(InputEvent.PointerUp, to);
    }

    protected void Settle() => Step(90);

    protected Quad[] Drawn()
    {
        var list = new DrawList();
        Game.Draw(list);
        return list.Quads.ToArray();
    }
}
