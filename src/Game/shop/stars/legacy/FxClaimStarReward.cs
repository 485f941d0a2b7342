/*
 * Plays a chest's life as five clips, stored and looked up by the names of the enum's members.
 * START leads into IDLE by its event at 0.3 s, and OPEN into IDLE_OPEN through OnOpened at 0.7 s,
 * where the caller's callback is run too. END fades the widget out and starts nothing further.
 */
namespace AethraClash.Game;

/// <summary>A chest that drops in, waits, springs open and fades. The star track now pays through the claim dialog instead.</summary>
public sealed class FxClaimStarReward : Widget
{
    public enum EAnimationName
    {
        END = 0,
        IDLE_OPEN = 1,
        IDLE = 2,
        OPEN = 3,
        START = 4,
    }

    readonly Image chest = Kit.Icon(Icons.ChestEpic, 160);
    readonly Image rays = Kit.Rays(340).Hidden();
    readonly ClipPlayer clips = new();
    Action? onComplete;

    public FxClaimStarReward()
    {
        this.With(rays, chest).Attach(clips);
        clips
            .Add(
                nameof(EAnimationName.START),
                new Clip()
                    .OffsetY(chest, (0, 90), (0.3f, 0, Ease.InQuad))
                    .Opacity(this, (0, 0), (0.15f, 1))
                    .Event(0.3f, () => Play(EAnimationName.IDLE))
            )
            .Add(nameof(EAnimationName.IDLE), Breathing(1.03f))
            .Add(
                nameof(EAnimationName.OPEN),
                new Clip()
                    .Rotation(chest, (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 0))
                    .Scale(chest, (0.3f, 1), (0.4f, 1.25f), (0.7f, 1, Ease.OutBack))
                    .Event(0.35f, () => ShowLid(isOpen: true))
                    .Event(0.7f, OnOpened)
            )
            .Add(nameof(EAnimationName.IDLE_OPEN), Breathing(1.06f))
            .Add(
                nameof(EAnimationName.END),
                new Clip().Scale(chest, (0, 1), (0.25f, 0.6f)).Opacity(this, (0, 1), (0.25f, 0))
            );
    }

    /// <summary>
    /// Holds one callback only: a second call before the chest has opened replaces the first.
    /// </summary>
    public void OnShowAnim(Action? onComplete)
    {
        Play(EAnimationName.OPEN);
        this.onComplete = onComplete;
    }

    /// <summary>
    /// A clip moves only some of these properties, so all are reset first. END, for one, leaves
    /// opacity 0 and the chest at 0.6 of its size, and OPEN, which sets no opacity, would play
    /// unseen.
    /// </summary>
    public void Play(EAnimationName animation)
    {
        (Opacity, chest.Offset, chest.LocalRotation, chest.LocalScale) = (1, Vector2.Zero, 0, Vector2.One);
        // OPEN starts with the lid shut; its own event lifts it at 0.35 s, while the chest is
        // swelling.
        ShowLid(isOpen: animation is EAnimationName.IDLE_OPEN or EAnimationName.END);
        clips.Play(animation.ToString());
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        // An opening cut short drops its callback, so that a later one does not run it.
        if (!IsLive)
            onComplete = null;
    }

    Clip Breathing(float swell) => new Clip { Loops = true }.Scale(chest, (0, 1), (0.9f, swell), (1.8f, 1));

    void ShowLid(bool isOpen) =>
        (chest.Picture, rays.Active) = (isOpen ? Icons.ChestEpicOpen : Icons.ChestEpic, isOpen);

    /// <summary>
    /// The callback is cleared and the idle clip started before it is invoked. It therefore runs
    /// once, and may itself call OnShowAnim without its new callback or clip being overwritten.
    /// </summary>
    void OnOpened()
    {
        (var completed, onComplete) = (onComplete, null);
        Play(EAnimationName.IDLE_OPEN);
        completed?.Invoke();
    }
}
