/*
 * Plays a single fight from its intro onwards and shoots it on the way, so each moment starts from
 * what the earlier ones left behind. From the blast on, each move waits for both fighters to be
 * idle and sets their distance first. UntilHit ties a shot to the loss of HP and not to a guessed
 * delay.
 */
namespace AethraClash.Playtest;

/// <summary>The moments of a fight, each caught as it lands.</summary>
sealed class CombatPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var match = new Match
        {
            Heroes = [0, 1, 2],
            Enemies = [44, 0, 4],
            Map = 2,
            IsEnemyPassive = true,
        };
        var game = studio.Use(setup => Player.AtMainMenu(null, setup).EnterBattle(match));
        game.Wait(1.6);
        studio.Shot("intro");

        game.UntilFighting().Apart(30);
        foreach (var (step, state) in game.Hero.atkComboState.Index())
        {
            // A press chains only once the step before may chain.
            while (game.Hero.currentState != state)
                game.Key(Key.J);
            UntilHit(game);
            studio.Shot($"combo-{step + 1}");
        }

        game.Wait(0.25);
        studio.Shot("thrown");

        game.UntilBothIdle().Apart(95).Key(Key.K).Wait(0.18);
        studio.Shot("blast");

        game.UntilBothIdle().Apart(95).Key(Key.U).Wait(0.5);
        studio.Shot("cut-in");
        UntilHit(game).Wait(0.17);
        studio.Shot("beam");

        game.UntilBothIdle().Apart(60).Hold(Key.W, 0.5).Key(Key.L);
        UntilHit(game);
        studio.Shot("dash");

        game.UntilBothIdle().Apart(330).KeyDown(Key.Shift).Wait(1);
        studio.Shot("far");
    }

    static Player UntilHit(Player game)
    {
        // Read on entry, so call this after the key press but before the blow lands: from 900, the
        // wait ends at 899 or less.
        int hp = game.Enemy.HP;
        return game.Until(() => game.Enemy.HP < hp).Step(2);
    }
}
