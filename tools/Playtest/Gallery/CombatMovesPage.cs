/*
 * Stages special moves and defences in one-on-one fights against a passive enemy and shoots them.
 * Draw walks the table of moves first, then sets up the struggle, the block and the counter by
 * hand, and each of them starts from its own call to Spar. The moves are timed from what happens
 * in the game, a skill that appears or HP that drops, with a short fixed wait after it.
 */
namespace AethraClash.Playtest;

/// <summary>The beams and shots in flight and on the mark, the struggle, and the ways to defend.</summary>
sealed class CombatMovesPage : GalleryPage
{
    static readonly (string Move, MoveRole Role, int Hero)[] Moves =
    [
        ("torrent-beam", MoveRole.Ultra, 4),
        ("sweeping-beam", MoveRole.Ultra, 2),
        ("blast-volley", MoveRole.Ultimate, 3),
        ("shard-orb", MoveRole.Ultimate, 10),
        ("rending-orb", MoveRole.Ultra, 5),
    ];

    public override void Draw(Studio studio)
    {
        foreach (var (move, role, hero) in Moves)
        {
            var game = Spar(studio, hero).Apart(110);
            game.Cast(game.Hero, move, role).Until(() => Scenes.Find<BaseSkill>() is not null).Wait(0.18);
            studio.Shot($"{move}-1");
            // Works because the fight has just been set up: any HP missing from the enemy was
            // taken by this move.
            game.Until(() => game.Enemy.HP < game.Enemy.MaxHP).Wait(0.3);
            studio.Shot($"{move}-2");
        }

        Spar(studio, hero: 2).IntoStruggle().Wait(0.5);
        studio.Shot("struggle");

        var guard = Spar(studio, hero: 4).Apart(30).KeyDown(Key.Space);
        // The enemy is passive, so its first combo step is entered directly, with the guard key
        // already down.
        guard.Enemy.ChangeState(guard.Enemy.atkComboState[0]);
        guard.Wait(0.15);
        studio.Shot("block");

        // Shift stays down while Space is only tapped; the block above holds Space instead.
        var parry = Spar(studio, hero: 4).Apart(30).KeyDown(Key.Shift).Key(Key.Space);
        parry.Enemy.ChangeState(parry.Enemy.atkComboState[0]);
        parry.Wait(0.38);
        studio.Shot("counter");
    }

    static Player Spar(Studio studio, int hero) =>
        studio.Use(setup =>
            Player.InFight(
                new()
                {
                    Heroes = [hero],
                    Enemies = [44],
                    Map = 4,
                    IsEnemyPassive = true,
                },
                setup: setup
            )
        );
}
