namespace AethraClash.Game;

/// <summary>A hero's four figures, one to a line.</summary>
public sealed class StatTable : Widget
{
    public StatTable() => this.StretchX().With(new Column(3, Hp, Damage, Ki, Speed).StretchX());

    public Line Hp { get; } = new Line(Icons.Health, "Heroes.HP").Named("HP");
    public Line Damage { get; } = new Line(Icons.Damage, "Heroes.Damage").Named("Damage");
    public Line Ki { get; } = new Line(Icons.Ki, "Hero.Ki").Named("KI");
    public Line Speed { get; } = new Line(Icons.Speed, "Heroes.Speed").Named("Speed");

    /// <summary>Titles the lines as the figures of today, or as the most that the hero can reach.</summary>
    public void ShowTitles(bool areMaxima)
    {
        Hp.Title.Localized(areMaxima ? "Heroes.MaxHP" : "Heroes.HP");
        Damage.Title.Localized(areMaxima ? "Heroes.MaxDamage" : "Heroes.Damage");
        Ki.Title.Localized(areMaxima ? "Heroes.MaxKI" : "Hero.Ki");
        Speed.Title.Localized(areMaxima ? "Heroes.MaxSpeed" : "Heroes.Speed");
    }

    /// <summary>One figure, and what it gains.</summary>
    public sealed class Line : Widget
    {
        readonly Label figure = new Label(Theme.Inked(23)).Named("Value");

        public Line(Picture icon, string titleKey)
        {
            Title = Kit.Caption(titleKey).Aligned(Anchor.Left).Grow();
            this.StretchX().With(Kit.Pill(Kit.Icon(icon, 36), Title, figure).Pad((12, 2, 20, 2)).StretchX());
        }

        public Label Title { get; }

        public void Show(int value, int? gain = null) =>
            figure.Text =
                $"<color=#00e4fe>{value:N0}</color>" + (gain is null ? "" : $" <color=#75FA59>+{gain:N0}</color>");

        public void ShowPlain(int value) => figure.Set(value, "N0");
    }
}
