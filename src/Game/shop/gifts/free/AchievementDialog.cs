namespace AethraClash.Game;

/// <summary>The free gifts, as a dialog of their own or as a panel of the gift dialog.</summary>
public sealed class AchievementDialog : BaseDialog
{
    public const float Width = 1100;
    public const float Height = 440;

    FreeGiftItem[] freeGifts = [];

    /// <summary>The badge has done its work as soon as one gift has had all its videos.</summary>
    public static bool IsGiftWaiting => !GiftTable.Current.freeGifts.Any(gift => gift.Videos.IsUsedUp);

    /// <summary>A panel has no frame of its own.</summary>
    public bool IsPanel { get; init; }

    public override void Setup(DialogParams? dialogParams)
    {
        foreach (var gift in freeGifts)
            gift.Refresh();
    }

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override Widget Build()
    {
        freeGifts = [.. GiftTable.Current.freeGifts.Select((gift, id) => new FreeGiftItem(gift).Named($"Gift{id}"))];
        var panel = new Column(
            Theme.SmallGap,
            new Row(12).With(freeGifts.Select(gift => gift.Wide(251).StretchY())).Grow(),
            new GiftFooter("Online.FreeHint", new ResetClock(TimerText.Units, LocalizeMono.TypeText.ABC))
        );
        panel.Tall(Height).StretchX();
        return IsPanel ? panel : Kit.Dialog("Online.FreeTitle", OnBack, Width, panel);
    }
}
