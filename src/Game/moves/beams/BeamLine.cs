namespace AethraClash.Game;

/// <summary>A beam's drawn line and its collider, which grow together from the part "startPoint".</summary>
public sealed class BeamLine(Node beam, Node startPoint, Node endPoint)
{
    readonly BoxCollider box = beam.Get<BoxCollider>()!;
    readonly Effect line = startPoint.Get<EffectRenderer>()!.Effect;

    /// <summary>The length in the template.</summary>
    public float StartLength { get; } = Vector2.Distance(startPoint.LocalPosition, endPoint.LocalPosition);

    /// <summary>A box from the start to the tip.</summary>
    public Shape Area(float thickness) => Ahead(Vector2.Distance(startPoint.Position, endPoint.Position), thickness);

    /// <summary>A box from the start along the beam's axis.</summary>
    public Shape Ahead(float length, float thickness) =>
        Shape.Box(startPoint.Position + startPoint.Right * length / 2, new(length, thickness), startPoint.Rotation);

    public void SetTip(float length)
    {
        line.Length = Math.Max(0, length);
        endPoint.Position = startPoint.Position + startPoint.Right * line.Length;
    }

    public void SetCollider(float length) =>
        (box.Size, box.Offset) = (box.Size with { X = length }, new(length / 2, 0));
}
