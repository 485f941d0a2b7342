namespace AethraClash.Game;

/// <summary>The fifteen levels of one map along their road.</summary>
public sealed class SelectLevelGroup : Widget
{
    readonly MapRoad road;
    readonly Action onChosen;
    bool isSelected;

    public SelectLevelGroup(int mapId, Action onChosen)
    {
        (this.mapId, this.onChosen) = (mapId, onChosen);
        var chapter = Chapter.All[mapId];
        levelNodes = [.. chapter.Path.Select((_, level) => new SelectLevelNode(mapId, level, OnSelectLevel))];
        var seats = levelNodes.Select(node => new Widget(node.Floating()).Sized(0).At(node.Stop));
        this.Named($"Levels_Map_{mapId}").Stretch().Hidden().With(road = new(chapter)).With([.. seats]).FadingIn();
    }

    /// <summary>Where a chosen level leads, if not to the pre-fight dialog.</summary>
    public Action<int>? OpenLevel { get; init; }
    public int mapId { get; }
    public IReadOnlyList<SelectLevelNode> levelNodes { get; }

    /// <param name="onTarget">Told which level, if any, is waiting to be won on easy.</param>
    public void Show(int dif, Action<SelectLevelNode?> onTarget)
    {
        Active = true;
        foreach (var node in levelNodes)
            node.Show(mapId, dif);
        road.Reached = levelNodes.LastOrDefault(node => node.btnNode.Interactable)?.levelId ?? 0;

        var target = levelNodes.FirstOrDefault(node =>
            Campaign.IsOpen(node.levelId, Campaign.Easy, mapId)
            && !DataManager.I.GetCompletedLevel(node.levelId, Campaign.Easy, mapId)
        );
        onTarget(target);
        isSelected = false;
    }

    public void Hide() => Active = false;

    public void OnSelectLevel(SelectLevelNode node)
    {
        if (isSelected)
            return;

        isSelected = true;
        onChosen();
        // The mode comes first: it decides which selection is written.
        GameManager.I.gameMode = GameMode.VERSUS;
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (mapId, node.levelId);
        GameManager.I.SetNPCThisLevel();
        if (OpenLevel is not null)
        {
            OpenLevel(node.levelId);
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.BoosterDialog)?.onClose += () => isSelected = false;
    }
}
