/*
 * Lays out the versus screen: three places for each team, mirrored left and right, with the emblem
 * between them. Build creates the places and registers the clash clip. The other half of the class
 * fills the places through CharUI.Show and plays the clip when the emblem appears.
 */
namespace AethraClash.Game;

public sealed partial class PrepareFightView
{
    readonly Effect clash = new("ui/sparkle-burst");
    /// <summary>
    /// Index 0 is the leader's place in front, and the other two are the bench.
    /// </summary>
    CharUI[] p1UIs = [];
    CharUI[] p2UIs = [];
    Widget emblem = null!;

    protected override Widget Build()
    {
        (p1UIs, p2UIs) = (Team(isPlayer: true), Team(isPlayer: false));
        var letters = Kit.Text("Battle.Versus", Theme.Golden(190)).Rotated(6);
        emblem = new Widget(Kit.Rays(620), new VisualWidget(clash) { Zoom = 2.4f }, letters).Shifted(0, 90);
        var field = new Widget(new Backdrop(Backdrops.Versus).FadingIn()).Stretch().Blocking();
        // The clip is stored under the name that Effect plays. The letters drop from double size
        // to normal in 0.12 seconds, and the field's small jolt begins at 0.1 so that it seems to
        // answer the impact.
        anim.Add(
            nameof(clash),
            new Clip()
                .Scale(letters, (0, 2), (0.12f, 1, Ease.InQuad), (0.2f, 1.08f), (0.4f, 1))
                .Scale(field, (0.1f, 1), (0.15f, 1.04f), (0.4f, 1, Ease.OutQuad))
        );
        // Later children are drawn on top, so each team is added in reverse to leave its leader in
        // front of the bench, and the emblem goes over both.
        return field.With(Enumerable.Reverse(p1UIs)).With(Enumerable.Reverse(p2UIs)).With(emblem);
    }

    /// <summary>The leader stands in front, the bench further back and higher up.</summary>
    static CharUI[] Team(bool isPlayer) =>
        [
            new(isPlayer, feet: new(255, -235), zoom: 11.5f, delay: 0),
            new(isPlayer, feet: new(515, -215), zoom: 6.6f, delay: 0.1f),
            new(isPlayer, feet: new(480, 100), zoom: 6.2f, delay: 0.2f),
        ];

    /// <summary>One fighter on a floating platform, with rank and name.</summary>
    sealed class CharUI : Widget
    {
        /// <summary>
        /// Kept for Show, where it decides whether an id is looked up among the heroes or the
        /// computer fighters.
        /// </summary>
        readonly bool isPlayer;
        readonly StandingFighter spineChar;
        readonly RankBadge rank;
        readonly Label txtName;

        /// <param name="feet">Its place on the right; the player's side is the mirror image.</param>
        public CharUI(bool isPlayer, Vector2 feet, float zoom, float delay)
        {
            this.isPlayer = isPlayer;
            // The side flips the horizontal place and the direction of the slide: a leader's 255
            // becomes -255 for the player, who comes in from the left.
            float side = isPlayer ? -1 : 1;
            rank = Kit.Rank(size: 14 + zoom * 2.6f);
            // Lettering grows with the fighter but less steeply, so the bench stays readable: zoom
            // 11.5 gives size 33, and 6.2 gives 22.
            txtName = new(Theme.Inked(MathF.Round(8 + zoom * 2.2f)) with { Uppercase = true });
            // A team stands in depth, the leader before the bench.
            this.Named(isPlayer ? "Hero" : "Enemy")
                .Floating()
                .Overlapping()
                .Shifted(feet.X * side, feet.Y)
                .SlidingIn(600 * side, 0, delay)
                .With(
                    spineChar = new(zoom * StandingFighter.FighterHeight, facesLeft: !isPlayer, platform: zoom * 26),
                    new Widget(Kit.Plate(rank, txtName)).Wide(80 + zoom * 24).Shifted(0, -14 - zoom * 5).Floating()
                );
        }

        /// <param name="id">Negative for nobody.</param>
        public void Show(int id)
        {
            Active = id >= 0;
            // A place without a fighter must stop here, because a negative id has no record to
            // look up.
            if (!Active)
                return;

            var fighter = Likeness.Of(id, isPlayer);
            (rank.Rank, txtName.Text) = (fighter.Rank, fighter.Name);
            spineChar.Show(fighter, AnimationIndex.STAND, loop: true);
        }
    }
}
