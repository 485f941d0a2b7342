using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>Keeps the picture between 4:3 and 21:9; a window of any other shape gets black bars.</summary>
static class Letterbox
{
    const float Narrowest = 4 / 3f;

    // Screens sold as 21:9 are a little wider than that.
    const float Widest = 2.4f;

    /// <summary>The part of the window to draw in, in the window's own size as the window tells it.</summary>
    public static Viewport Inside(GameWindow window)
    {
        var size = Sdl.BoundsOf(window.Handle).Size;
        var (fullWidth, fullHeight) = (Math.Max(1, size.X), Math.Max(1, size.Y));
        int width = Math.Min(fullWidth, (int)MathF.Round(fullHeight * Widest));
        int height = Math.Min(fullHeight, (int)MathF.Round(fullWidth / Narrowest));
        return new((fullWidth - width) / 2, (fullHeight - height) / 2, width, height);
    }

    /// <summary>Sets the viewport, after telling MonoGame the window's true size.</summary>
    /// <remarks>
    /// MonoGame learns of a new size only from its own events, which a window placed without a window manager may not
    /// bring; and it turns the viewport upside down by the height that it knows, which cut the top of the picture off.
    /// </remarks>
    public static void Apply(GameWindow window, GraphicsDevice device)
    {
        var view = Inside(window);
        var (presented, size) = (device.PresentationParameters, Sdl.BoundsOf(window.Handle).Size);
        (presented.BackBufferWidth, presented.BackBufferHeight) = (Math.Max(1, size.X), Math.Max(1, size.Y));
        device.Viewport = view;
    }
}
