namespace AethraClash.Engine;

/// <summary>An orthographic view of the world, centred on its node. Without one the world is drawn in canvas units.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera enabled last.</summary>
    public static Camera? Main => Runtime.Shared<List<Camera>>() is [.., var last] ? last : null;

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 100;

    /// <summary>The visible part of the world, tilt aside.</summary>
    public Rect View => Rect.Around(Node.Position, new Vector2(Screen.Aspect, 1) * Size * 2);

    /// <summary>From the world to window pixels.</summary>
    public Matrix3x2 ToPixels =>
        Matrix3x2.Invert(Node.WorldMatrix, out var view) ? view * Screen.Centred(Screen.Pixels.Y / 2 / Size) : default;

    public Vector2 ToCanvas(Vector2 worldPoint) => Screen.ToCanvas(Vector2.Transform(worldPoint, ToPixels));

    private protected override void OnRunningChanged()
    {
        if (IsRunning)
            Runtime.Shared<List<Camera>>().Add(this);
        else
            Runtime.Shared<List<Camera>>().Remove(this);
    }
}
