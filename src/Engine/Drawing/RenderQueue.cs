namespace AethraClash.Engine;

/// <summary>Draws a game's renderers by their order.</summary>
sealed class RenderQueue
{
    readonly List<Renderer> renderers = [];

    public void Add(Renderer renderer) => renderers.Add(renderer);

    public void Remove(Renderer renderer) => renderers.Remove(renderer);

    public void Draw(DrawList list, Vector2 screenSize)
    {
        Sort();
        list.Reset(screenSize);
        var screen = Screen.ToPixels;
        var world = Camera.Main?.ToPixels ?? screen;
        for (int i = 0; i < renderers.Count; i++)
        {
            list.Projection = renderers[i].InScreenSpace ? screen : world;
            Log.Guard(static call => call.Renderer.Draw(call.List), (Renderer: renderers[i], List: list));
        }
    }

    // An insertion sort: stable, and one pass over a list that is nearly always in order already.
    void Sort()
    {
        for (int i = 1; i < renderers.Count; i++)
        for (int j = i; j > 0 && renderers[j - 1].Order > renderers[j].Order; j--)
            (renderers[j - 1], renderers[j]) = (renderers[j], renderers[j - 1]);
    }
}
