namespace AethraClash.Engine;

/// <summary>Something that moves by itself and can be drawn anywhere, such as a skeleton or a particle effect.</summary>
public interface IVisual
{
    void Advance(float seconds);

    /// <summary>Draws around the transform's origin. It must not change anything that the game can see.</summary>
    void Draw(DrawList list, in Matrix3x2 transform, Color tint, DrawStyle style = default);
}
