namespace AethraClash.Desktop;

/// <summary>Logs every click and key as the game receives it, to tell a lost press from an ignored one.</summary>
sealed class InputLog : Component
{
    protected override void Update()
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
