/*
 * Registers a template for each battle-map record under the name that InitBattle asks for, with
 * MapInfo's default bounds.
 */
namespace AethraClash.Game;

/// <summary>The stages that the battle-map table names.</summary>
public static class StageTemplates
{
    public const string PathPrefix = "Map/";

    public static void Register()
    {
        foreach (var stage in ConfigDataManager.configBattleMap.records)
            Templates.Register(PathPrefix + stage.prefab, () => new Node { Tag = MapInfo.Tag }.With(new MapInfo()));
    }
}
