namespace AethraClash.Game;

/// <summary>One to three heroes posing for an offer, the first in front.</summary>
public sealed class HeroLineUp : Widget
{
    const int ShownForm = 1;

    /// <summary>For each size of group, where each hero's feet are and how tall it stands.</summary>
    static readonly (float X, float Y, float Height)[][] Places =
    [
        [(0, -215, 360)],
        [(-95, -220, 290), (52, -150, 260)],
        [(-10, -230, 270), (-130, -110, 235), (84, -110, 225)],
    ];

    public HeroLineUp Show(params IReadOnlyList<int> heroes)
    {
        DestroyChildren();
        var places = Places[Math.Min(heroes.Count, Places.Length) - 1];
        // Back to front. A loop, since a query over tuples is compiled on its first run: the frame the menu walks in.
        for (int i = Math.Min(heroes.Count, places.Length) - 1; i >= 0; i--)
        {
            var (hero, (x, y, height)) = (heroes[i], places[i]);
            var figure = new HeroUIManager(height);
            figure.OnShowRank(hero, ShownForm);
            this.With(
                Kit.Tinted(UiArt.Glow, Theme.Ink.WithAlpha(0.8f)).Sized(height * 0.9f, 60).Shifted(x, y).Floating(),
                figure.Shifted(x, y + height / 2).Floating()
            );
        }
        return this;
    }
}
