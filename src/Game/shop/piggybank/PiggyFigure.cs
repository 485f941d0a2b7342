/*
 * Draws the bank from a tier and two flags, and animates it with three clips built once in the
 * constructor. Show must come first, since it stores the tier from which the shards are later
 * chosen. Smash then plays the hammer clip, whose events swap in the broken picture and call the
 * caller back.
 */
namespace AethraClash.Game;

/// <summary>The piggy bank itself: gems drop into it while it fills, it hops when full, and a hammer breaks it.</summary>
public sealed class PiggyFigure : Widget
{
    const string Filling = nameof(Filling);
    const string Full = nameof(Full);

    /// <summary>
    /// Indexed by tier with no clamping, so Show needs a tier from 0 to 2. The broken picture's
    /// path adds a suffix: tier 1 gives art/shop/piggy-1-smashed.
    /// </summary>
    static readonly string[] sprRankBg = ["art/shop/piggy-0", "art/shop/piggy-1", "art/shop/piggy-2"];

    readonly Image pig = new Image(null).Sized(374, 319).Pivoted(Anchor.Bottom);
    readonly Image gem = Kit.Icon(Icons.Gem, 60).Shifted(-20, 0).Floating();
    readonly Image hammer = Kit.Icon(Hammer, 190).Pivoted(Anchor.BottomLeft).Floating();
    readonly Effect burst = Kit.Burst();
    readonly ClipPlayer clips = new();
    Action? onSmashed;
    int shownTier;

    public PiggyFigure()
    {
        var shadow = Kit.Tinted(UiArt.Glow, Theme.Ink).Sized(380, 70).Shifted(0, -150).Floating();
        this.Shifted(0, -14)
            .With(
                Kit.Rays(640, Color.White.WithAlpha(0.4f)),
                shadow,
                gem,
                pig,
                hammer.Shifted(-110, 90),
                new VisualWidget(burst) { Zoom = 2 }.Floating()
            )
            .With(clips);
        // The times are tuned to each other: the gem lands at 0.6 s and the pig swells at 0.68 s;
        // the hammer ends its swing at 0.36 s and the pig breaks at 0.38 s. The callback is looked
        // up when its event fires, because no smash has set it yet when the clip is built.
        clips
            .Add(
                Filling,
                new Clip { Loops = true }
                    .OffsetY(gem, (0, 260), (0.6f, 30, Ease.InQuad))
                    .Scale(pig, (0.55f, 1), (0.68f, 1.04f), (0.9f, 1), (1.8f, 1))
            )
            .Add(
                Full,
                new Clip { Loops = true }
                    .OffsetY(pig, (0, 0), (0.2f, 24, Ease.OutQuad), (0.4f, 0, Ease.InQuad), (1.1f, 0))
                    .Rotation(pig, (0, 0), (0.15f, 4), (0.3f, -4), (0.45f, 0))
            )
            .Add(
                nameof(Smash),
                new Clip()
                    .Rotation(hammer, (0, 20), (0.25f, 70, Ease.OutQuad), (0.36f, -25, Ease.InQuad))
                    .Event(0.38f, Break)
                    .Event(0.85f, () => onSmashed?.Invoke())
            );
    }

    public static Picture Hammer => Picture.Svg("art/shop/hammer");

    Picture Shards => Picture.Svg($"{sprRankBg[shownTier]}-smashed");

    public void Show(int tier, bool isFull, bool isSmashed)
    {
        // A looping clip can leave the pig in mid-hop, so it is stopped before the pose is put
        // back to rest.
        clips.Stop();
        shownTier = tier;
        pig.Picture = isSmashed ? Shards : Picture.Svg(sprRankBg[tier]);
        (pig.Offset, pig.LocalRotation, pig.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        (gem.Active, hammer.Active) = (!isSmashed && !isFull, false);
        if (!isSmashed)
            clips.Play(isFull ? Full : Filling);
    }

    public void Smash(Action then)
    {
        (onSmashed, hammer.Active, pig.Offset, pig.LocalRotation) = (then, true, Vector2.Zero, 0);
        clips.Play(nameof(Smash));
    }

    void Break()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CHEST);
        (pig.Picture, hammer.Active) = (Shards, false);
        pig.Punch(0.15f);
        burst.Restart();
    }
}
