namespace AethraClash.Game.Tests;

/// <summary>How a fight is shown, as opposed to how it goes.</summary>
public sealed class FigureTests
{
    [Fact]
    public void A_fighter_hit_from_above_stays_on_its_feet()
    {
        using var game = Player.InFight(FightSteps.Sparring);
        game.Hero.Position = game.Enemy.Position + new Vector2(-15, 25);

        game.Step().Key(Key.J).Until(() => game.Enemy.stateID == StateID.HitNormalStateID).Step(8);

        Assert.True(Math.Abs(game.Enemy.bodyTrans.LocalRotation) > 30);
        foreach (float foot in new[] { -10f, 10 })
            Assert.Equal(0, Vector2.Transform(new(foot, 0), FigureOf(game.Enemy).Placement).Y, tolerance: 0.1);
    }

    [Fact]
    public void A_giant_stands_further_back_than_a_hero_and_only_at_close_quarters()
    {
        using var game = Player.InFight(FightSteps.Sparring with { Enemies = [92] });

        game.Apart(22);
        Assert.InRange(StoodBack(game.Hero), -5, -1);
        Assert.InRange(StoodBack(game.Enemy), 8, 16);

        game.Apart(90);
        Assert.Equal(0, StoodBack(game.Enemy), tolerance: 0.01);

        static float StoodBack(BaseCharacter fighter) => FigureOf(fighter).Centre.X - fighter.Position.X;
    }

    [Fact]
    public void Controls_fade_only_while_a_fighter_is_behind_them()
    {
        using var game = Player.InFight(FightSteps.Sparring);
        var controls = InGameGUI.I.tfControl.Children.OfType<Widget>();

        game.Apart(330).Wait(1);
        Assert.Contains(controls, control => control.Opacity < 0.5f);

        game.Apart(30).Wait(1.5);
        Assert.All(controls, control => Assert.True(control.Opacity > 0.99f));
    }

    static FighterFigure FigureOf(BaseCharacter fighter) => fighter.Node.Find<FighterFigure>()!;
}
