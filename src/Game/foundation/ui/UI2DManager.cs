namespace AethraClash.Game;

/// <summary>Shows one of the main scene's backdrops behind its screens.</summary>
public sealed class UI2DManager : SingletonMono<UI2DManager>
{
    public enum UI2D
    {
        MENU = 0,
        ARCADE = 1,
        VERSUS = 2,
        SHOP = 3,
        SELECTMODE = 4,
    }

    /// <summary>By <see cref="UI2D"/>; empty outside the main scene.</summary>
    public IReadOnlyList<Widget> UIList { get; private init; } = [];
    public int idUI { get; private set; }

    public static Widget Create()
    {
        Picture[] pictures = [Backdrops.Menu, Backdrops.Arcade, Backdrops.Versus, Backdrops.Shop, Backdrops.SelectMode];
        var manager = new UI2DManager { UIList = [.. pictures.Select(picture => new Backdrop(picture))] };
        manager.ShowUI(UI2D.MENU);
        return new Widget()
            .Named(nameof(UI2DManager))
            .With(manager.UIList)
            .With(new Canvas { Order = CanvasOrder.Backdrop }, manager);
    }

    public void ShowUI(UI2D ui) => ShowUI((int)ui);

    /// <summary>A number without a backdrop hides them all.</summary>
    public void ShowUI(int ui)
    {
        idUI = ui;
        for (var i = 0; i < UIList.Count; i++)
            UIList[i].Active = i == ui;
    }

    /// <summary>Jolts the shown backdrop, as two sides clash.</summary>
    public void PlayVS() => UIList.ElementAtOrDefault(idUI)?.Punch(amount: 0.06f);
}
