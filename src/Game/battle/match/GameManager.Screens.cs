namespace AethraClash.Game;

public sealed partial class GameManager
{
    /// <summary>The screen that the main scene opens when it has loaded.</summary>
    public ViewIndex defaultViewIndex { get; set; } = ViewIndex.MenuView;

    /// <summary>What that screen is told; used once.</summary>
    public ViewParams? viewParams { get; set; }

    public void Init(Action? _callback = null)
    {
        defaultViewIndex = ViewIndex.MenuView;
        RestoreParkedPlayer();
        _callback?.Invoke();
    }

    protected override void OnEnable() => Scenes.Loaded += OnLevelFinishedLoading;

    protected override void OnDisable() => Scenes.Loaded -= OnLevelFinishedLoading;

    void OnLevelFinishedLoading(int scene)
    {
        if (scene is SceneIndex.MainScene or SceneIndex.Battle)
            SettleFirstTeam();
        if (scene != SceneIndex.MainScene)
            return;

        // The shop can lead away from a result that is still open.
        Scenes.Find<ResultPopup>()?.Node.Active = false;
        ViewManager.SwitchView(defaultViewIndex, viewParams, GlobalGUI.I.loadMainMenu.HideBackground);
        viewParams = null;
    }
}
