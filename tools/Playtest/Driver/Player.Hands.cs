namespace AethraClash.Playtest;

// What a player does with the mouse and the keyboard. Points and distances are in canvas units, y up.
public sealed partial class Player
{
    /// <summary>Clicks a widget, waiting a little for it to appear and come within reach. A covered one fails.</summary>
    public Player Tap(string path) => Tap(Reach(path));

    public Player Tap(Widget widget) => Tap(Reach(() => [widget], $"\"{widget.Name}\""));

    public Player Tap(Vector2 point) =>
        Post(InputEvent.PointerDown(Pixel(point))).Post(InputEvent.PointerUp(Pixel(point)));

    /// <summary>Keeps the mouse button down on a widget.</summary>
    public Player Hold(string path, double seconds) => Drag(path, Vector2.Zero, seconds);

    public Player Drag(string path, Vector2 by, double seconds = 0.25)
    {
        var from = Reach(path);
        int steps = Math.Max(1, (int)Math.Round(seconds / StepSeconds));
        Post(InputEvent.PointerDown(Pixel(from)));
        for (int i = 1; i <= steps; i++)
            Post(InputEvent.PointerMove(Pixel(from + by * i / steps)));
        return Post(InputEvent.PointerUp(Pixel(from + by)));
    }

    /// <param name="notches">Positive away from the player, which scrolls back towards the start.</param>
    public Player Wheel(string path, float notches) => Post(InputEvent.Wheel(Pixel(Reach(path)), notches));

    public Player Key(Key key) => KeyDown(key).KeyUp(key);

    public Player Back() => Key(Engine.Key.Escape);

    /// <summary>Ends the guides on screen as their hosts would, for a player who has somewhere else to be.</summary>
    public Player EndGuides()
    {
        var running = Runtime.Root.Descendants().OfType<TutorialView1>().Where(guide => guide.isTutorialRunning);
        foreach (var guide in running.ToList())
            guide.OnTutorialComplete();
        return Step();
    }

    public Player Hold(Key key, double seconds) => KeyDown(key).Wait(seconds - StepSeconds).KeyUp(key);

    public Player KeyDown(Key key) => Post(InputEvent.KeyDown(key));

    public Player KeyUp(Key key) => Post(InputEvent.KeyUp(key));

    public Player Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Post(InputEvent.Typed(character.ToString()));
        return this;
    }

    /// <summary>Sends one device event and runs the step that receives it.</summary>
    public Player Post(InputEvent input)
    {
        Input.Post(input);
        return Step();
    }

    internal static Vector2 Pixel(Vector2 point) => Vector2.Transform(point, Screen.ToPixels);

    Vector2 Reach(string path) => Reach(() => WidgetSearch.Find(path), $"\"{path}\"");

    Vector2 Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        const int Patience = 3 * Runtime.StepsPerSecond;
        Vector2? before = null;
        for (int waited = 0; waited < Patience; waited++, Step())
        {
            // A widget that is sliding past would be gone from under the pointer by the release.
            var now = candidates().Select(WidgetSearch.PressablePoint).FirstOrDefault(point => point != null);
            if (now is { } point && before is { } last && Vector2.Distance(point, last) < 3)
                return point;
            before = now;
        }
        throw Stuck(
            candidates().FirstOrDefault() is not { } widget ? $"{what} is not on screen."
            : Canvas.WidgetAt(widget.Center) is { } cover
                ? $"{what} is out of reach: a press there goes to \"{WidgetSearch.PathOf(cover)}\"."
            : $"{what} takes no press."
        );
    }
}
