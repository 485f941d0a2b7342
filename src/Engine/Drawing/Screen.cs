namespace AethraClash.Engine;

/// <summary>The window, and the canvas laid over it: 1280 by 720 units or more on one axis, centred, y up.</summary>
public static class Screen
{
    public static Vector2 ReferenceSize => new(1280, 720);

    public static Vector2 Pixels => Runtime.Current.ScreenSize;
    public static float Aspect => Pixels.X / Pixels.Y;
    public static float PixelsPerUnit => Math.Min(Pixels.X / ReferenceSize.X, Pixels.Y / ReferenceSize.Y);
    public static Vector2 CanvasSize => Pixels / PixelsPerUnit;

    /// <summary>From canvas units to window pixels.</summary>
    public static Matrix3x2 ToPixels => Centred(PixelsPerUnit);

    public static Vector2 ToCanvas(Vector2 pixel) => (pixel - Pixels / 2) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    internal static Matrix3x2 Centred(float scale) => new(scale, 0, 0, -scale, Pixels.X / 2, Pixels.Y / 2);
}
