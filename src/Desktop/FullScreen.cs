using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace AethraClash.Desktop;

/// <summary>
/// F11's full screen and the way back. The window manager is asked first, as it keeps panels and other windows in
/// order; where none answers, as on a bare X server, the window takes off its frame and covers the display itself.
/// </summary>
sealed class FullScreen(nint window)
{
    // A window manager answers within a few frames. One that has not answered by then is taken to be missing.
    const long AnswerMilliseconds = 600;

    Rectangle windowed;
    long? askedAt;
    bool coversByItself;

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        if (IsOn)
            Leave();
        else
            Enter();
    }

    /// <summary>Called every frame: covers the display once the window manager has let its time pass unanswered.</summary>
    public void Update()
    {
        if (askedAt is not { } at)
            return;

        var display = Sdl.DisplayOf(window);
        var shown = X11.ShownSize(window) ?? (display.Width, display.Height);
        if (shown == (display.Width, display.Height))
            askedAt = null;
        else if (Environment.TickCount64 - at > AnswerMilliseconds)
        {
            (askedAt, coversByItself) = (null, true);
            Sdl.AskFullScreen(window, isFull: false);
            Sdl.Place(window, display, isFramed: false);
            Log.Info($"No window manager made the window full screen: it covers the display itself.");
        }
    }

    void Enter()
    {
        (IsOn, windowed, askedAt) = (true, Sdl.BoundsOf(window), Environment.TickCount64);
        Sdl.AskFullScreen(window, isFull: true);
    }

    void Leave()
    {
        (IsOn, askedAt) = (false, null);
        if (coversByItself)
        {
            coversByItself = false;
            Sdl.Place(window, windowed, isFramed: true);
        }
        else
            Sdl.AskFullScreen(window, isFull: false);
    }
}
