using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>Keeps the picture between 4:3 and 21:9; a window of any other shape gets black bars.</summary>
static class Letterbox
{
    const float Narrowest = 4 / 3f;

    // Screens sold as 21:9 are a little wider than that.
    const float Widest = 2.4f;

    public static Viewport Inside(GameWindow window)
    {
        var (fullWidth, fullHeight) = (Math.Max(1, window.ClientBounds.Width), Math.Max(1, window.ClientBounds.Height));
        int width = Math.Min(fullWidth, (int)MathF.Round(fullHeight * Widest));
        int height = Math.Min(fullHeight, (int)MathF.Round(fullWidth / Narrowest));
        return new((fullWidth - width) / 2, (fullHeight - height) / 2, width, height);
    }
}
