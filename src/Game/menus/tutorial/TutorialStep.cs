namespace AethraClash.Game;

/// <summary>One step of a guided overlay.</summary>
/// <param name="Target">The widget to lift out of the dark; without one the step is a message alone.</param>
/// <param name="Delay">Seconds before the step shows, to let the host's own animation finish.</param>
public sealed record TutorialStep(Widget? Target, string MessageKey, float Delay = 0, bool Hand = true);
