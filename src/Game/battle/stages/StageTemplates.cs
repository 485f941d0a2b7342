/*
 * Registers a template for each stage file and reads the file's data only when a stage is created.
 * Build puts the bounds and the floor on the map's node, and each layer on a child that follows
 * the camera.
 */
namespace AethraClash.Game;

/// <summary>Makes each file of content/stages a template: "Map/Stage0".</summary>
public sealed class StageTemplates : ITemplateSet
{
    public const string PathPrefix = "Map/";

    const int FloorOrder = -200;

    public static IEnumerable<string> Names =>
        Content.List(StageData.Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file));

    public void Register()
    {
        foreach (string name in Names)
            Templates.Register(PathPrefix + name, () => Build(StageData.Named(name)));
    }

    static Node Build(StageData stage)
    {
        var map = new Node { Tag = MapInfo.Tag }.With(new MapInfo(), new SceneryFloor(stage) { Order = FloorOrder });
        int behindFloor = stage.Layers.Count(layer => layer.Ratio > StagePerspective.EdgeRatio);
        foreach (var (index, layer) in stage.Layers.Index())
        {
            // Leaves FloorOrder to the floor. With five layers, three of them beyond the edge, the
            // orders are -203 to -201, then -199 and -198. This relies on layers being listed back
            // to front.
            int order = FloorOrder + index - behindFloor + (index < behindFloor ? 0 : 1);
            map.With(
                new Node(layer.Name).With(
                    new FollowCamera { ratio = layer.Ratio },
                    new SceneryLayer(layer) { Order = order }
                )
            );
        }
        return map;
    }
}
