namespace AethraClash.Game;

/// <summary>Holds the loading overlays, in front of every screen and dialog.</summary>
public sealed partial class GlobalGUI : SingletonMono<GlobalGUI>
{
    public LoadUIView loadUIView { get; } = new();
    public LoadMainMenu loadMainMenu { get; } = new();
    public LoadBattle loadBattle { get; } = new();

    /// <summary>Whether an overlay hides the game, or is about to.</summary>
    public bool IsCovering => loadUIView.IsCovering || loadMainMenu.IsCovering || loadBattle.IsCovering;

    protected override void OnCreate() =>
        Node.With(loadUIView.Assemble(), loadMainMenu.Assemble(), loadBattle.Assemble());
}
