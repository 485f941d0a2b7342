namespace AethraClash.Engine;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad(int index)
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float Ready = 0.9f;

    public int Index => index;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>Keeps the old scene in place until it is cleared.</summary>
    public bool IsHeld { get; set; }
}
