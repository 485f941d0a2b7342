namespace AethraClash.Game;

/// <summary>One reward at the centre of attention: a large card before rays, over its name and any fragment progress.</summary>
public sealed class PrizeDisplay : Widget
{
    readonly Image rays;
    readonly Image glow;
    readonly Label txtName = Kit.Title().Named("Name");
    readonly RankBadge rank = Kit.Rank(size: 72);
    readonly FragmentProgress objProgress = new();
    readonly Widget lights;
    readonly Widget captions;

    public PrizeDisplay(float width)
    {
        Card = new FlipCard(width);
        lights = new Widget(glow = Kit.Glow(width * 2.6f, Theme.Gold), rays = Kit.Rays(width * 3.2f));
        captions = new Widget(
            // A badge on the card's corner, half off it.
            rank.At(Anchor.TopLeft, -26, 22).Overlapping(),
            new Widget(new Column(6, txtName, objProgress).At(Anchor.Top))
                .Sized(560, 100)
                .At(Anchor.Bottom, 0, -112)
                .Floating()
        );
        this.With(
            lights.Floating().PoppingIn(FlipCard.HalfTurnSeconds),
            Card,
            captions.Stretch().Floating().FadingIn(0.25f)
        );
    }

    public FlipCard Card { get; }

    /// <summary>Darker than a dialog's, since a prize has no frame to set it off from the screen behind.</summary>
    public static Image Scrim() => new Image(Theme.Scrim.WithAlpha(0.975f)).Stretch().Floating().Blocking();

    /// <summary>Puts a reward on the card. Fragments are shown against those held, so credit them first.</summary>
    public void Show(Reward reward, int? fragmentTarget = null)
    {
        Card.Face.Show(reward);
        txtName.Text = reward.Name;
        rays.Tint = reward.Tone.Light().WithAlpha(0.55f);
        glow.Tint = reward.Tone.Light().WithAlpha(0.6f);
        rank.Active = reward.Rank is not null;
        rank.Rank = reward.Rank ?? ERank.D;
        objProgress.Active = reward.Kind == RewardKind.Fragments;
        if (objProgress.Active)
            objProgress.Show(
                DataManager.I.GetFragment(reward.Id),
                fragmentTarget ?? FragmentProgress.PriceOf(reward.Id)
            );
    }

    public void LayFaceDown()
    {
        Card.Lay(faceUp: false);
        lights.Active = captions.Active = false;
    }

    public void TurnUp()
    {
        LayFaceDown();
        Card.Flip();
        lights.Active = captions.Active = true;
    }
}
