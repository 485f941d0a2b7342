namespace AethraClash.Game;

/// <summary>Whether a skill button can be used.</summary>
public sealed class LockInput
{
    /// <summary>The move cannot start now: the button is grey and gives no feedback.</summary>
    public bool Enable { get; set; }

    /// <summary>The hero has not learnt the move: the button wears a padlock.</summary>
    public bool isLock { get; set; }
}
