namespace AethraClash.Engine;

/// <summary>Makes sound sources audible. A headless game has none, and so never renders a sound.</summary>
public interface ISoundOutput
{
    /// <summary>The source has started from the beginning; the output follows it until it stops or runs out.</summary>
    void Start(SoundSource source);
}
