namespace AethraClash.Game;

/// <summary>A fighter on a platform, over a plate with its rank and name.</summary>
sealed class FighterStand : Widget
{
    readonly StandingFighter figure;
    readonly RankBadge rank = Kit.Rank(size: 56);
    readonly Label txtName = Kit.Heading().Named("Name");

    public FighterStand(bool facesLeft)
    {
        figure = new StandingFighter(height: 270, facesLeft).Shifted(0, -100);
        this.Sized(320, 500).With(figure, Kit.Plate(rank, txtName).Wide(290).At(Anchor.Bottom));
    }

    public void Show(int id, bool isHero)
    {
        var likeness = Likeness.Of(id, isHero);
        (rank.Rank, txtName.Text) = (likeness.Rank, likeness.Name);
        if (isHero)
            figure.ShowHero(id);
        else
            figure.ShowFighter(id);
    }

    /// <summary>Shows the first of the enemy team.</summary>
    public void ShowOpponent() => Show(Math.Max(0, GameManager.I.npc), isHero: false);
}
