namespace AethraClash.Playtest;

/// <summary>The heaviest menu: the offers, with the whole main menu behind their scrim.</summary>
sealed class MenuBench() : BenchScene(limit: 1)
{
    public override Player Start(Setup setup) =>
        Player.AtMainMenu(GrandTour.Prepare, setup).Show(DialogIndex.PackCombo);
}
