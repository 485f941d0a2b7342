namespace AethraClash.Game;

/// <summary>A chest that shakes and springs open. The star track now pays through the claim dialog instead.</summary>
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
    readonly ClipPlayer clips = new();
    Action? onComplete;

    public FxClaimStarReward()
    {
        this.With(chest).Attach(clips);
        clips.Add(
            nameof(EAnimationName.OPEN),
            new Clip()
                .Rotation(chest, (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 0))
                .Scale(chest, (0.3f, 1), (0.4f, 1.25f), (0.7f, 1, Ease.OutBack))
                .Event(0.35f, () => chest.Picture = Icons.ChestEpicOpen)
                .Event(0.7f, () => onComplete?.Invoke())
        );
    }

    public void OnShowAnim(Action? onComplete)
    {
        this.onComplete = onComplete;
        chest.Picture = Icons.ChestEpic;
        clips.Play(nameof(EAnimationName.OPEN));
    }
}
