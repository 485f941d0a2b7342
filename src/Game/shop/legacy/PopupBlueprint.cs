/*
 * Lets the player turn over one card and may then offer a hero to unlock. OpenCard draws a hero
 * and notes it in rewardItems, and the reward clip calls OnEventReward to bring up the buttons.
 * The exit button runs CheckUnlockCharacter, which closes the popup or shows the offer. OnClose
 * destroys the node, so an instance serves for one showing.
 */
namespace AethraClash.Game;

/// <summary>The older popup in which one of three cards is turned over. It only shows a fragment, and credits none.</summary>
public sealed partial class PopupBlueprint : UIPage
{
    public const int fragToUnlock = 10;

    Action? onClose;

    /// <summary>Some fragments of one hero.</summary>
    public sealed record BlueprintItem(int id, int value);

    public List<BlueprintItem> rewardItems { get; } = [];
    public bool isVideoAds { get; set; }
    public bool isOpen { get; private set; }
    public int unlockCharId { get; private set; }

    static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public void Show(Action? onClose)
    {
        (this.onClose, isVideoAds) = (onClose, false);
        btnExit.Active = btnVideoAds.Active = rewardCard.Active = false;
        anim.Play("Start");
    }

    public void OpenCard(Widget card)
    {
        // Nothing sets isOpen back to false, so later clicks on the other cards do nothing.
        if (isOpen)
            return;
        (isOpen, card.Active) = (true, false);

        var drawn = new BlueprintItem(Rng.Range(0, Heroes.Count), 1);
        rewardCard.Show(drawn.id, $"x{drawn.value}");
        // Puts the reward where the turned card lay.
        rewardCard.Offset = card.Offset;
        // In video mode, a repeat of the first hero raises its entry, say from 1 to 2; a different
        // hero or an empty list gets a new entry.
        if (isVideoAds && rewardItems is [var first, ..] && first.id == drawn.id)
            rewardItems[0] = first with { value = first.value + 1 };
        else
            rewardItems.Add(drawn);
        anim.Play("ShowReward");
    }

    public void OnEventReward()
    {
        if (!isVideoAds)
            btnExit.Active = btnVideoAds.Active = true;
    }

    /// <summary>Offers the first drawn hero whose fragments would unlock it; with none, closes.</summary>
    public void CheckUnlockCharacter()
    {
        // Reads the fragments held by DataManager, not the value drawn.
        var ready = rewardItems.Find(item =>
            !Heroes[item.id].getUnlocked() && DataManager.I.GetFragment(item.id) >= fragToUnlock
        );
        if (ready is null)
        {
            OnClose();
            return;
        }

        unlockCharId = ready.id;
        unlockCard.Show(ready.id, $"{DataManager.I.GetFragment(ready.id)}/{fragToUnlock}");
        (table.Active, offer.Active) = (false, true);
        anim.Play("ShowUnlockCharacter");
    }

    /// <summary>
    /// Does not close by itself: the clip's event calls OnClose after the fade.
    /// </summary>
    public void OnUnlockCharacter() => anim.Play("HideUnlockCharacter");

    public void OnClose()
    {
        onClose?.Invoke();
        Node.Destroy();
    }
}
