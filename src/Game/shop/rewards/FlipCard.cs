/*
 * Turns a card over by squeezing it to no width, swapping the back for the face, and widening it
 * again. Lay sets either side at once without movement, and Flip always starts from the back. Both
 * the constructor and Flip rely on Lay for a known starting state.
 */
namespace AethraClash.Game;

/// <summary>A reward card that lies face down until it is turned over, in a burst of sparkles.</summary>
public class FlipCard : Widget
{
    /// <summary>From the start of a flip to the moment when the face shows.</summary>
    public const float HalfTurnSeconds = 0.14f;

    const float Aspect = 1.3f;

    readonly Widget body;
    readonly Image back = new Image(Picture.Svg("art/rewards/card-back")).Stretch().Floating();
    readonly Effect burst = Kit.Burst();
    readonly ClipPlayer clips;

    public FlipCard(float width)
    {
        Face = new RewardCard(width, Aspect);
        body = new Widget(Face, back).Sized(width, width * Aspect);
        // The burst grows with the card: a width of 240 gives a zoom of 1.5.
        this.With(body, new VisualWidget(burst) { Zoom = width / 160 }.Floating());
        clips = Attach(new ClipPlayer());
        clips.Add(
            nameof(Flip),
            new Clip()
                .Track(Widen, (0, 1), (HalfTurnSeconds, 0, Ease.InQuad), (0.42f, 1, Ease.OutBack))
                .Track(Heighten, (0, 1), (HalfTurnSeconds, 1.12f), (0.42f, 1, Ease.OutQuad))
                .Event(HalfTurnSeconds, ShowFace)
        );
        Lay(faceUp: false);
    }

    public RewardCard Face { get; }

    public void Lay(bool faceUp)
    {
        // A flip cut short can leave the body squeezed, so the clip is stopped first and the scale
        // then put back to one.
        clips.Stop();
        burst.Finish();
        body.LocalScale = Vector2.One;
        (Face.Active, back.Active) = (faceUp, !faceUp);
    }

    public void Flip()
    {
        Lay(faceUp: false);
        clips.Play(nameof(Flip));
    }

    void ShowFace()
    {
        (Face.Active, back.Active) = (true, false);
        burst.Restart();
    }

    /// <summary>
    /// Changes X alone, since Heighten drives Y in the same clip; setting both would undo the other
    /// track.
    /// </summary>
    void Widen(float scale) => body.LocalScale = body.LocalScale with { X = scale };

    void Heighten(float scale) => body.LocalScale = body.LocalScale with { Y = scale };
}
