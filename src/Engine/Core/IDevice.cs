namespace AethraClash.Engine;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IDevice
{
    void OpenAddress(Uri address);

    /// <param name="strength">From 0 to 1.</param>
    void Vibrate(float strength, float seconds);
}
