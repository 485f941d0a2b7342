namespace AethraClash.Game;

/// <summary>A stage's scenery, as written in content/stages.</summary>
/// <param name="Ground">The colour under the floor's pictures, which shows where the camera overshoots them.</param>
/// <param name="Floor">Pictures that lie flat, the fighters' line at y = 0.</param>
/// <param name="Layers">Back to front.</param>
public sealed record StageData(Color Ground, StagePiece[] Floor, StageData.Layer[] Layers)
{
    public const string Folder = "stages";

    public static StageData Named(string name) => Content.Json<StageData>($"{Folder}/{name}.json");

    /// <param name="Ratio">The share of the camera's travel that it goes along with: 0 among the fighters, near 1 for the sky.</param>
    public sealed record Layer(string Name, float Ratio, StagePiece[] Pieces);
}
