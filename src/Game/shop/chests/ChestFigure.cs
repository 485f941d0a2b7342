/*
 * Animates a chest as a chain of clips. Enter starts the intro and Open the burst; each clip ends
 * with an event that calls Idle, which picks the next one by asking canOpen. The chain thus keeps
 * itself going, and Play puts the chest back in its rest pose before each clip.
 */
namespace AethraClash.Game;

/// <summary>A chest that drops in, rattles while it can be opened, rests while it cannot, and bursts open.</summary>
public sealed class ChestFigure : Widget
{
    const string Intro = nameof(Intro);
    const string Eager = nameof(Eager);
    const string Resting = nameof(Resting);

    readonly ClipPlayer clips = new();
    readonly Effect burst = Kit.Burst();
    readonly Func<bool> canOpen;
    readonly Image rays;
    readonly ChestArt chest;

    public ChestFigure(ChestKind kind, float width, Func<bool> canOpen)
    {
        this.canOpen = canOpen;
        chest = new ChestArt(width).Show(kind).Pivoted(Anchor.Bottom);
        var shadow = Kit.Tinted(UiArt.Glow, Theme.Ink).Sized(width * 1.2f, 70).At(Anchor.Bottom, 0, -26).Floating();
        this.With(
                rays = Kit.Rays(width * 1.5f, Color.White.WithAlpha(0.45f)),
                shadow,
                chest,
                new VisualWidget(burst).Floating()
            )
            .With(clips);
        // Each clip must end in an Idle event, or the figure stops there. Eager's movement ends at
        // 1.05 seconds and its event comes at 1.8, which leaves a pause between rattles.
        clips
            .Add(
                Intro,
                new Clip()
                    .OffsetY(chest, (0, 90), (0.22f, 0, Ease.InQuad))
                    .Track(Squash, (0.2f, 0), (0.3f, 0.14f), (0.55f, 0, Ease.OutBack))
                    .Event(0.55f, Idle)
            )
            .Add(Resting, new Clip().Track(Squash, (0, 0), (1.2f, 0.02f), (2.4f, 0)).Event(2.4f, Idle))
            .Add(
                Eager,
                new Clip()
                    .Track(Squash, (0.3f, 0), (0.45f, 0.1f), (0.58f, -0.06f), (0.85f, 0.06f), (1.05f, 0))
                    .OffsetY(chest, (0.45f, 0), (0.64f, 20, Ease.OutQuad), (0.82f, 0, Ease.InQuad))
                    .Rotation(chest.Lid, (0.5f, 0), (0.62f, 4), (0.74f, -4), (0.86f, 2), (0.95f, 0))
                    .Event(1.8f, Idle)
            )
            .Add(
                nameof(Open),
                new Clip().Track(Squash, (0, 0.18f), (0.12f, -0.12f), (0.4f, 0, Ease.OutBack)).Event(1.5f, Idle)
            );
    }

    public void Enter() => Play(Intro);

    public void Open()
    {
        Play(nameof(Open));
        burst.Restart();
    }

    /// <summary>
    /// Asked at the end of a clip, so a change in canOpen can take up to Resting's 2.4 seconds to
    /// show.
    /// </summary>
    void Idle() => Play(canOpen() ? Eager : Resting);

    /// <summary>
    /// Clears what a clip cut off midway leaves behind. The lid is open during the Open clip alone,
    /// so the chest shuts when Idle follows.
    /// </summary>
    void Play(string clip)
    {
        (chest.IsOpen, rays.Active) = (clip == nameof(Open), canOpen());
        (chest.Offset, chest.Lid.LocalRotation) = (Vector2.Zero, 0);
        clips.Play(clip);
    }

    /// <summary>
    /// An amount of 0.14 gives 1.14 times the width and 0.86 times the height; a negative one
    /// stretches the chest upwards. The bottom pivot keeps its base in place.
    /// </summary>
    void Squash(float amount) => chest.LocalScale = new(1 + amount, 1 - amount);
}
