namespace AethraClash.Game;

/// <summary>A part of a stage that is drawn in perspective.</summary>
abstract class Scenery : Renderer
{
    // From the closest view to the widest, near enough together that every size between finds a fitting texture.
    static readonly float[] CameraSizes = [52, 88, 150];

    public sealed override void Draw(DrawList list)
    {
        if (Camera.Main is { } camera)
            Draw(list, camera.View, new(camera.View));
    }

    protected abstract void Draw(DrawList list, Rect view, StagePerspective perspective);

    /// <summary>Has a picture painted for every zoom while the loading overlay is still up.</summary>
    protected static void Preload(Picture picture, float ratio, float scale)
    {
        float tallness = Screen.CanvasSize.Y / Screen.ReferenceSize.Y;
        foreach (float size in CameraSizes)
            Pictures.Preload(picture, scale * tallness * StagePerspective.Magnification(ratio, size));
    }
}
