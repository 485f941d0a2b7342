/*
 * Builds the scenes of swapping with a benched partner and of the three stars. Both lay interface
 * widgets over the fight through Showing, whose callback puts the widgets' changes on the same
 * looping script as the actors, so the two stay in step.
 */
using static AethraClash.Game.Demonstration;

namespace AethraClash.Game;

// The scenes of what surrounds a fight: the team and the stars.
static partial class Demonstrations
{
    public static Demonstration Team()
    {
        const int First = 0;
        const int Partner = 4;
        var scene = new Demonstration(seconds: 3.6f, heroX: -14, foeX: 42);
        var portrait = new Image();
        var bench = Kit.Framed(portrait, Tone.Gold).Sized(96).At(Anchor.TopLeft, 20, -20);
        var key = Kit.Keycap(BattleControls.KeyLegend(BattleControls.Bench[0]), 34);
        void Swap(Clip script, float time, int benched) =>
            script.Event(time, () => portrait.Picture = Portraits.Hero(benched));

        // Becomes ends by playing the stance, so it is cued before the Does of the same 0.8, whose
        // animation has to come last.
        scene.Hero.Becomes(0.8f, FighterSkeletons.Hero(Partner)).Does(0.8f, "Tranform_2_2");
        scene.Hero.Becomes(2.6f, FighterSkeletons.Hero(First));
        // Each change effect starts 0.1 before its swap, so that it is already playing when the
        // skeleton is replaced.
        scene.Spark(0.7f, "hero-change", -14, Chest, "sun").Spark(2.5f, "hero-change", -14, Chest, "storm");
        return scene.Showing(
            bench.With(key.At(Anchor.BottomLeft, -8, -10).Floating(), Kit.PointingHand().Shifted(24, -20)),
            script =>
            {
                // The portrait shows whoever is not fighting. The cue at 0 sets the partner for
                // the opening; the later two match the hero's changes at 0.8 and 2.6.
                Swap(script, 0, benched: Partner);
                Swap(script, 0.8f, benched: First);
                Swap(script, 2.6f, benched: Partner);
            }
        );
    }

    public static Demonstration Stars()
    {
        var scene = new Demonstration(seconds: 4, heroX: -16, foeX: 26);
        scene.Hero.Holds(0.2f, "Victory");
        scene.Foe.Holds(0, "Hit_die");
        Picture[] goals = [Icons.Swords, Icons.Clock, Icons.Health];
        var stars = goals.Select(goal => new Column(-22, Kit.Icon(Icons.Star, 112), Kit.Icon(goal, 54))).ToArray();
        return scene.Showing(
            Kit.Row(stars).At(Anchor.Top, 0, -16),
            script =>
            {
                // Each star grows for 0.3 and starts 0.25 after the one before: 0.3 to 0.6, 0.55
                // to 0.85, 0.8 to 1.1.
                foreach (var (order, star) in stars.Index())
                    script.Scale(star, (0.3f + order * 0.25f, 0), (0.6f + order * 0.25f, 1, Ease.OutBack));
            }
        );
    }
}
