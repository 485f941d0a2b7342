namespace AethraClash.Desktop;

/// <summary>Logs every click and key as the game receives it, to tell a lost press from an ignored one.</summary>
sealed class InputLog : Component
{
    // Before the canvases get the click, which may well remove what it lands on.
    protected override void EarlyUpdate()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.KeyDown)
                Log.Info($"Key {input.Key}");
            else if (input.Kind == InputKind.PointerDown)
                Log.Info(
                    $"Click at {input.Position} of {Screen.Pixels} on \"{Canvas.WidgetAt(Screen.ToCanvas(input.Position))}\""
                );
        }
    }
}
