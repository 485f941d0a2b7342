namespace AethraClash.Playtest;

/// <summary>A stage and the battle camera in an otherwise empty game.</summary>
public sealed class StageSet
{
    const float ViewMargin = 20;

    readonly MapInfo map;
    readonly Node rig;

    public StageSet(string stage)
    {
        new StageTemplates().Register();
        rig = Scenes.Add(CameraFxHandle.Build());
        map = Templates.Create<MapInfo>(StageTemplates.PathPrefix + stage);
    }

    /// <summary>Places the camera within its limits, and gives the centre of its view.</summary>
    /// <param name="across">From -1 at the left to 1 at the right.</param>
    /// <param name="up">From 0 at its lowest to 1 at its highest.</param>
    public Vector2 Aim(float size, float across, float up)
    {
        Camera.Main!.Size = size;
        var half = new Vector2(Screen.Aspect, 1) * size - new Vector2(ViewMargin);
        return rig.Position = Vector2.Lerp(map.Min + half, map.Max - half, new Vector2((across + 1) / 2, up));
    }
}
