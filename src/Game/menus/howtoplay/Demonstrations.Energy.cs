/*
 * Builds the scenes of charging ki, of the blast, ultimate and ultra that spend it, and of two
 * beams clashing. Each method cues the actors and effects on its scene's looping script by plain
 * times, so moving a pose means moving its effect and the other fighter's reaction too. All but
 * the clash end in WithKi, which lays a ki bar over the scene.
 */
using static AethraClash.Game.Demonstration;

namespace AethraClash.Game;

// The scenes of KI and of what it pays for.
static partial class Demonstrations
{
    public static Demonstration Charge()
    {
        // PowerUp leaves the hero in its looping charge pose; the Rests at 2.5 ends it, as the
        // aura stops and the bar gets full.
        var scene = new Demonstration(seconds: 3.2f, heroX: -22, foeX: 42).PowerUp(0.2f, until: 2.5f, x: -22);
        scene.Hero.Rests(2.5f);
        return scene.WithKi((0.2f, 0.1f), (2.5f, 1, Ease.Linear));
    }

    public static Demonstration Blast()
    {
        var scene = new Demonstration(seconds: 2.6f, heroX: -46, foeX: 44);
        for (var shot = 0; shot < 3; shot++)
        {
            // Shots leave at 0.4, 0.85 and 1.3. Each pose starts 0.1 earlier, and the foe's hit
            // and the impact come 0.5 later, when the shot's flight ends.
            var time = 0.4f + shot * 0.45f;
            scene.Hero.Does(time - 0.1f, $"Normal_Skill_{shot % 2}");
            scene.Foe.Does(time + 0.5f, "Hit_Normal_0");
            scene.Shot(time, time + 0.5f, "ki-blast", -27, 38).Spark(time + 0.5f, "ki-impact", 40, palette: "storm");
        }

        // The bar drains from full to 0.7 between the first shot and the last.
        return scene.WithKi((0.4f, 1), (1.3f, 0.7f));
    }

    public static Demonstration Ultimate()
    {
        var scene = new Demonstration(seconds: 3.2f, heroX: -46, foeX: 44);
        scene.Hero.Does(0.1f, "Skill_Ultimate_1");
        // The looping hit starts at 1.1, when the beam's head gets to 36, and gives way at 2.1,
        // when the beam stops and the explosion plays.
        scene.Foe.Holds(1.1f, "Hit_Normal_0", loop: true).Does(2.1f, "Hit_Normal_1");
        scene
            .Spark(0.1f, "gather", -46, Chest, "storm", until: 0.8f)
            .Beam(-29, "storm", (0.9f, -28), (1.1f, 36), (2.1f, 36));
        return scene.Spark(2.1f, "explosion", 44, palette: "storm").WithKi((0.1f, 1), (0.4f, 0.5f));
    }

    public static Demonstration Ultra()
    {
        var scene = new Demonstration(seconds: 3.6f, heroX: -42, foeX: 36);
        scene.Hero.Does(0.1f, "Skill_Summon");
        scene.Foe.Holds(1.1f, "Hit_die").Rests(3.1f);
        scene
            .Spark(0.1f, "aura-power", -42, Chest, "storm", until: 2)
            .Spark(0.9f, "power-burst", -42, Chest, "storm", scale: 0.5f);
        scene.Spark(1.1f, "elements/storm", 36, Chest).Spark(1.2f, "explosion-big", 36, Chest, "storm", scale: 0.5f);
        return scene.WithKi((0.1f, 1), (0.4f, 0.05f));
    }

    public static Demonstration Clash()
    {
        var scene = new Demonstration(seconds: 4, heroX: -52, foeX: 52);
        scene.Hero.Holds(0.1f, "Skill_Beam").Rests(3.1f);
        scene.Foe.Holds(0.1f, "Skill_Beam").Does(2.8f, "Hit_Normal_1");
        // A beam points from its origin towards its last key, so the foe's must end below 36 to
        // face left. Both heads stand 8 apart from 1.1 to 2.2, then the hero's pushes on as the
        // foe's shrinks back.
        scene.Beam(36, "void", (0.9f, 35), (1.1f, 4), (2.2f, 4), (2.7f, 30));
        scene.Beam(-36, "storm", (0.9f, -35), (1.1f, -4), (2.2f, -4), (2.7f, 24), (3, 46));
        return scene
            .Spark(1.1f, "beam-clash", 0, until: 2.2f, scale: 0.65f)
            .Spark(2.9f, "explosion", 50, palette: "storm");
    }

    /// <summary>
    /// Keys pair a time with a fill, 1 being full. They run on the scene's own script, so the bar
    /// starts over with each loop.
    /// </summary>
    static Demonstration WithKi(this Demonstration scene, params ClipKey[] fill)
    {
        var bar = Kit.Bar(Tone.Blue, 30).Wide(260);
        return scene.Showing(
            new Row(4, Kit.Icon(Icons.Ki, 44), bar).At(Anchor.TopLeft, 16, -12),
            script => script.Track(value => bar.Fill = value, fill)
        );
    }
}
