namespace AethraClash.Engine;

/// <summary>What the game wants of one voice of the bus. A new serial number starts a new sound.</summary>
struct VoiceOrder
{
    public Samples? Clip;
    public int Serial;
    public float Gain;
    public float Pitch;
    public bool Loops;

    /// <summary>Silent where it stands, as while the game is paused.</summary>
    public bool Held;

    /// <summary>Fading out for good.</summary>
    public bool Released;

    public int DelayFrames;
    public int FadeInFrames;
    public int FadeOutFrames;
}
