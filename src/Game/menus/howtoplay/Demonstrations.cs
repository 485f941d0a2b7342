/*
 * Builds the scenes of moving and close combat, and holds PowerUp and Throw, the pieces that
 * several scenes share. Each method makes a new Demonstration and cues poses, paths and sparks on
 * its one looping script. Paths end at the place where the fighter was set up, so that the loop
 * starts again without a jump.
 */
using static AethraClash.Game.Demonstration;

namespace AethraClash.Game;

/// <summary>The scenes of the lessons: here those of moving and close combat.</summary>
static partial class Demonstrations
{
    const string Charging = AnimationIndex.CHARGE_HOLD;

    public static Demonstration Flight()
    {
        var scene = new Demonstration(seconds: 3.6f, heroX: -42, foeX: 44);
        // Both tracks share their key times, so x and height turn together. The equal keys at 1.8
        // and 2.1 make the hero hover before flying back.
        scene.Hero.Moves((0.3f, -42), (1.1f, -10), (1.8f, 14), (2.1f, 14), (3, -42));
        scene.Hero.Rises((0.3f, 0), (1.1f, 30), (1.8f, 8), (2.1f, 8), (3, 0));
        scene.Hero.Holds(0.3f, "Move_Up").Holds(1.1f, "Move_Forward").Holds(2.1f, "Move_Back").Rests(3);
        return scene.Spark(0.3f, "dust-dash", -42, 0).Spark(3, "dust-land", -42, 0);
    }

    public static Demonstration Combo()
    {
        var scene = new Demonstration(seconds: 3, heroX: -20, foeX: 6);
        for (var blow = 0; blow < 3; blow++)
        {
            // Blows fall at 0.4, 0.7 and 1.0, with the spark and the foe's flinch 0.08 behind
            // each; the third gets the stronger spark.
            var time = 0.4f + blow * 0.3f;
            scene.Hero.Does(time, $"Atk_Combo_{blow}");
            scene
                .Spark(time + 0.08f, blow < 2 ? "hit-light" : "hit-medium", 2, scale: 0.7f)
                .Foe.Does(time + 0.08f, "Hit_Normal_0");
        }

        // The fourth blow starts at 1.3 and lands at 1.45, where Throw takes over the foe. Its
        // return ends at 2.85, within the scene's 3 seconds.
        scene.Hero.Does(1.3f, "Atk_Combo_3");
        return scene.Throw(1.45f, fromX: 6);
    }

    public static Demonstration Block()
    {
        var scene = new Demonstration(seconds: 2.6f, heroX: -13, foeX: 14);
        scene.Hero.Holds(0.2f, "Block").Rests(2);
        // The foe strikes at 0.6, 1.0 and 1.4, all inside the hero's block from 0.2 to 2.
        for (var blow = 0; blow < 3; blow++)
            scene.Spark(0.68f + blow * 0.4f, "block", -5).Foe.Does(0.6f + blow * 0.4f, $"Atk_Combo_{blow}");
        return scene;
    }

    public static Demonstration Teleport()
    {
        var scene = new Demonstration(seconds: 2.8f, heroX: -46, foeX: 30);
        // Fifty units in 0.02 seconds look like a jump, while the equal keys between keep the hero
        // in place for its attack.
        scene.Hero.Moves((0.6f, -46), (0.62f, 4), (2.2f, 4), (2.22f, -46));
        scene.Hero.Does(0.45f, "Teleport").Does(0.8f, "Atk_Combo_7").Does(2.05f, "Teleport");
        scene.Spark(0.85f, "hit-medium", 25).Foe.Does(0.85f, "Hit_Normal_0");
        // Both places flash at both jumps, one for leaving and one for arriving.
        foreach (var time in (float[])[0.6f, 2.2f])
            scene.Spark(time, "teleport", -46, Chest, "storm").Spark(time, "teleport", 4, Chest, "storm");
        return scene;
    }

    public static Demonstration StrongAttack()
    {
        var scene = new Demonstration(seconds: 3, heroX: -44, foeX: 18).PowerUp(0.1f, until: 1, x: -44);
        // The dash starts as the charge ends at 1 and arrives at 1.15, the moment Throw begins.
        scene.Hero.Moves((1, -44), (1.15f, -6, Ease.Linear), (2.2f, -6), (2.8f, -44));
        scene.Hero.Does(1, "Atk_Strong_Dash").Holds(2.2f, "Move_Back").Rests(2.8f);
        return scene.Spark(1, "dust-dash", -44, 0).Throw(1.15f, fromX: 18);
    }

    public static Demonstration Counter()
    {
        var scene = new Demonstration(seconds: 3, heroX: -18, foeX: 9).PowerUp(0.1f, until: 0.8f, x: -18);
        scene.Hero.Does(0.8f, "Counter_prepare").Does(1.2f, "Atk_Strong_1");
        // The foe's blow at 1 meets the block at 1.08; the answer starts at 1.2 and lands with
        // Throw at 1.32.
        scene.Spark(1.08f, "block", -10).Foe.Does(1, "Atk_Combo_1");
        return scene.Throw(1.32f, fromX: 9);
    }

    /// <summary>
    /// Stops the aura at until but leaves the pose looping, so the caller has to cue the hero's
    /// next animation for that time. The x must be the hero's own place.
    /// </summary>
    static Demonstration PowerUp(this Demonstration scene, float time, float until, float x)
    {
        scene.Hero.Holds(time, Charging, loop: true);
        return scene.Spark(time, "aura-charge", x, Chest, "storm", until);
    }

    /// <summary>A heavy blow sends the foe flying; it then comes back to its place.</summary>
    static Demonstration Throw(this Demonstration scene, float time, float fromX)
    {
        // The foe flies for 0.4, stays at 50 for 0.5 and takes 0.5 to return, so a scene needs at
        // least 1.4 seconds after time. fromX is the foe's starting place.
        scene.Foe.Moves((time, fromX), (time + 0.4f, 50, Ease.OutCubic), (time + 0.9f, 50), (time + 1.4f, fromX));
        scene.Foe.Does(time, "Hit_Normal_1").Holds(time + 0.9f, "Move_Forward").Rests(time + 1.4f);
        return scene.Spark(time, "hit-heavy", fromX - 2, scale: 0.6f);
    }
}
