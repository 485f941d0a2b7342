/*
 * Stores a node's local position, turn and scale, and derives its world values from a cached
 * matrix. A local change marks the node and its subtree stale; the next read rebuilds the matrix
 * from the parent's, which refreshes stale ancestors first. A fresh node therefore has no stale
 * ancestor, and marking can stop at a node that is already stale. World setters go back through
 * the parent's inverse to the local values.
 */
namespace AethraClash.Engine;

// Y is up and angles are degrees, counter-clockwise. A negative scale mirrors.
public partial class Node
{
    bool worldIsStale = true;

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                field = Maths.Placement(LocalPosition, LocalRotation, LocalScale) * ParentMatrix;
                worldIsStale = false;
            }
            return field;
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world direction of <see cref="Right"/>.</summary>
    public float Rotation
    {
        // Mirroring counts: a parentless node with scale (-1, 1) and no local turn reads as half a
        // turn.
        get => Right.Angle();
        set => Right = Maths.Direction(value);
    }

    /// <summary>Where the node's x axis points in the world, mirroring included. Setting it turns the node.</summary>
    public Vector2 Right
    {
        get => new Vector2(WorldMatrix.M11, WorldMatrix.M12).Normalized();
        set
        {
            // A negative x scale flips the axis, so the turn must aim the opposite way. Under a
            // parent with no inverse, such as one of zero scale, the rotation stays as it was.
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
                LocalRotation = Vector2.TransformNormal(LocalScale.X < 0 ? -value : value, inverse).Angle();
        }
    }

    public Vector2 Up => new Vector2(WorldMatrix.M21, WorldMatrix.M22).Normalized();

    /// <summary>The world lengths of the node's axes; never negative.</summary>
    public Vector2 WorldScale =>
        new(float.Hypot(WorldMatrix.M11, WorldMatrix.M12), float.Hypot(WorldMatrix.M21, WorldMatrix.M22));

    Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    void SetWorldMatrix(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var inverse))
            return;
        var local = world * inverse;
        // A mirror always ends up on x: a local scale of (1, -1) with no turn becomes (-1, 1) with
        // half a turn, which gives the same matrix.
        float mirror = local.GetDeterminant() < 0 ? -1 : 1;
        var right = new Vector2(local.M11, local.M12);
        LocalPosition = local.Translation;
        LocalRotation = (right * mirror).Angle();
        // Only the length of the y axis is kept, so any skew between the axes is lost.
        LocalScale = new(right.Length() * mirror, float.Hypot(local.M21, local.M22));
    }

    void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        // A stale node's descendants are all stale already.
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
