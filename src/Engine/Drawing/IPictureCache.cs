namespace AethraClash.Engine;

/// <summary>Whatever turns pictures into textures.</summary>
public interface IPictureCache
{
    bool IsIdle { get; }

    /// <param name="scale">Window pixels for each unit of the picture.</param>
    void Preload(Picture picture, float scale);
}
