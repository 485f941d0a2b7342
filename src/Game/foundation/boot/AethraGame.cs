namespace AethraClash.Game;

/// <summary>The game's entry: what the window, the tests and the playtests all start.</summary>
public static class AethraGame
{
    public const string Title = "Aethra Clash";

    /// <summary>Sets the game up on the current runtime. Its first step then runs the boot scene.</summary>
    public static void Start()
    {
        Effects.RegisterTemplates();
    }
}
