/*
 * Builds the overlay and keeps its parts around the lifted widget. Build runs once, from the
 * constructor, and fills the fields that start as null. Tick then places the glow, the hand and
 * the bubble anew from the target's present bounds, so they follow it when it moves or the window
 * changes size.
 */
namespace AethraClash.Game;

public sealed partial class TutorialView1
{
    const float BubbleGap = 44;

    /// <summary>How far the hand reaches from its fingertip.</summary>
    const float HandLength = 100;

    readonly Widget tfParent = new Widget().Stretch().Floating();
    readonly Widget hand = Kit.PointingHand();
    readonly Image spotlight = Kit.Glow(0, Theme.Gold.WithAlpha(0.75f)).Pulsing(amount: 0.08f);
    readonly Label message = Kit.Body().Named("Message").Aligned(Anchor.Left);
    Widget imgRoot = null!;
    Widget bubble = null!;
    Button anywhere = null!;

    protected override void Tick(float seconds)
    {
        // A step without a target, or whose target has gone, has its bubble in the middle.
        if (!lifted.IsAlive())
        {
            bubble.Offset = default;
            return;
        }

        var target = Rect.Around(ToLocal(lifted.Center), lifted.CanvasBounds.Size);
        (spotlight.Offset, spotlight.Width, spotlight.Height) = (
            target.Center,
            target.Width + 190,
            target.Height + 190
        );

        var room = Size / 2;
        var tip = target.Center + target.Size * new Vector2(0.2f, -0.1f);
        hand.Offset = tip;
        // The hand hangs down and to the right of its tip, and is mirrored where it would leave
        // the screen: with room.X at 640, a tip at 560 would reach 660, so it turns left.
        hand.LocalScale = new(tip.X + HandLength > room.X ? -1 : 1, tip.Y - HandLength * 0.8f < -room.Y ? -1 : 1);

        var reach = (target.Height + bubble.Size.Y) / 2 + BubbleGap;
        // A target in the upper half has the bubble below it, a little further off to clear the
        // hand; any other has it above.
        var beside = target.Center + new Vector2(0, target.Center.Y > 0 ? -reach - HandLength / 3 : reach);
        // Never below zero, even for a bubble larger than the screen, because Clamp needs its
        // lower bound not to exceed the upper.
        var limit = Vector2.Max(room - bubble.Size / 2 - new Vector2(Theme.ScreenMargin), default);
        bubble.Offset = Vector2.Clamp(beside, -limit, limit);
    }

    Widget Build()
    {
        bubble = Kit.Row(
                Kit.Surface(UiArt.Panel),
                Kit.Framed(new Image(Portraits.HeroBust(0)), Tone.Gold).Sized(104),
                message.Wide(380)
            )
            .Pad((16, 20, 24, 16))
            .Floating()
            .PoppingIn();
        anywhere = Kit.TapArea("Continue", OnNextTutorial);
        // The order matters: tfParent lies over the dark, so a lifted widget is lit, and the tap
        // area lies over that, so it must be inactive when the target itself is to be pressed.
        return imgRoot = new Widget(Kit.Scrim().Faded(0.77f), spotlight, tfParent, anywhere, bubble, hand)
            .Stretch()
            .Hidden();
    }
}
