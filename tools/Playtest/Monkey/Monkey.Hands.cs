/*
 * Turns random choices into pointer, wheel, key and text events, which it posts to the game's
 * input queue. A deed picks its target, notes itself for the failure report, posts its events with
 * Pass running the game between them, and mostly ends in Hesitate. Because Pass can also sit
 * through an ad or relaunch the game, a press and its release may fall on either side of such an
 * event.
 */
namespace AethraClash.Playtest;

// What it does with the mouse and the keys.
public sealed partial class Monkey
{
    /// <summary>
    /// The slice leaves out the enum's lowest value.
    /// </summary>
    static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    static readonly string[] Scribbles = ["a", " ", "Ñandú", "勇者", "<b>", "{0}", "\"'\\", "😀", new('W', 40)];

    /// <summary>The buttons that lead on to fights, which deserve more than their share of taps.</summary>
    static readonly string[] WaysOn = ["Battle", "Start", "Play", "Fight", "Next", "Tournament", "Pvp", "Try"];

    /// <summary>
    /// Counts taps by widget path for as long as the monkey lives, restarts of the game included.
    /// </summary>
    readonly Dictionary<string, int> tapCounts = [];

    List<(Widget Widget, Vector2 Point)> Pressables() =>
        [
            .. from widget in WidgetSearch.Visible(game.Runtime.Root)
            where widget is Control { Interactable: true }
            let point = WidgetSearch.PressablePoint(widget)
            where point != null
            select (widget, point.Value),
        ];

    /// <summary>Prefers what it has tapped least, and so gets into every corner.</summary>
    void TapWidget()
    {
        if (Pressables() is not [_, ..] choices)
        {
            TapBlind();
            return;
        }

        // The choice is weighted, not strict, so a much-tapped button still gets its turn now and
        // then.
        var (widget, point) = Weighted(choices, choice => Curiosity(choice.Widget));
        string path = WidgetSearch.PathOf(widget);
        tapCounts[path] = tapCounts.GetValueOrDefault(path) + 1;
        Tap(point, path);
    }

    /// <summary>
    /// An untapped button on the way to a fight weighs 1.5 + 3 = 4.5 and any other 3.1. After nine
    /// taps they weigh 1.8 and 0.4, so the first kind stays attractive while the other fades, but
    /// neither reaches zero.
    /// </summary>
    double Curiosity(Widget widget) =>
        (WaysOn.Contains(widget.Name) ? 1.5 : 0.1)
        + 3.0 / (1 + tapCounts.GetValueOrDefault(WidgetSearch.PathOf(widget)));

    void TapBlind()
    {
        var point = AnyPoint();
        Tap(point, Canvas.WidgetAt(point) is { } widget ? WidgetSearch.PathOf(widget) : "nothing");
    }

    void Tap(Vector2 point, string what)
    {
        int taps = OneIn(4) ? dice.Next(2, 6) : 1;
        // The gap is split around the release: 3 gives one step held and two released, while 0
        // posts all the taps without a step between them.
        int gap = Any([0, 1, 3, 8]);
        Note(taps == 1 ? $"taps {what}" : $"taps {what} {taps} times, {gap} steps apart");
        for (int i = 0; i < taps; i++)
        {
            Input.Post(InputEvent.PointerDown(Player.Pixel(point)));
            Pass(gap / 2);
            Input.Post(InputEvent.PointerUp(Player.Pixel(point)));
            Pass(gap - gap / 2);
        }
        Hesitate();
    }

    void Drag()
    {
        var (from, to, steps) = (AnyPoint(), AnyPoint(), dice.Next(1, 30));
        Note($"drags from {from} to {to}");
        Input.Post(InputEvent.PointerDown(Player.Pixel(from)));
        for (int i = 1; i <= steps; i++)
        {
            Pass(1);
            // The last move lands exactly on the end point, as i / steps is then 1, so the release
            // happens where the pointer already is.
            Input.Post(InputEvent.PointerMove(Player.Pixel(Vector2.Lerp(from, to, (float)i / steps))));
        }
        // Now and then goes back while the pointer is still down, so that a page may close in the
        // middle of a drag.
        if (OneIn(8))
            PressBack();
        Input.Post(InputEvent.PointerUp(Player.Pixel(to)));
        Hesitate();
    }

    void TurnWheel()
    {
        Note("turns the wheel");
        Input.Post(InputEvent.Wheel(Player.Pixel(AnyPoint()), dice.Next(-12, 13)));
        Hesitate();
    }

    void PressKey() => Press(Any(AllKeys), dice.Next(20));

    void PressBack()
    {
        do Press(Key.Escape, dice.Next(3));
        while (OneIn(4));
        Hesitate();
    }

    void Press(Key key, int steps)
    {
        Note($"presses {key}");
        Input.Post(InputEvent.KeyDown(key));
        // With zero steps the key goes down and up before the game has run at all.
        Pass(steps);
        Input.Post(InputEvent.KeyUp(key));
    }

    void Type()
    {
        string text = Any(Scribbles);
        Note($"types {text}");
        Input.Post(InputEvent.Typed(text));
        Hesitate();
    }

    void Idle() => Pass(dice.Next(OneIn(8) ? 400 : 60));

    /// <summary>Often for no time at all, so that the next deed lands in the middle of a transition.</summary>
    void Hesitate() => Pass(OneIn(3) ? dice.Next(4) : dice.Next(40));

    /// <summary>
    /// Canvas coordinates have their origin in the middle, so each axis runs from minus half the
    /// size to plus half.
    /// </summary>
    Vector2 AnyPoint() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.CanvasSize;
}
