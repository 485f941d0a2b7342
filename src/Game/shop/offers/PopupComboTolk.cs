/*
 * Offers hero 14 with 3000 gems, or a pack of his fragments once he is unlocked. Setup reads
 * whether he is unlocked, and that one flag then picks the pack, the card's visibility and the
 * path through Take.
 */
namespace AethraClash.Game;

/// <summary>Offers Tolk with gems, or his fragments with gems to a player who has him.</summary>
public sealed class PopupComboTolk() : HeroOffer(MenuSoundIndex.BACK)
{
    const int Tolk = 14;
    const string Location = nameof(PopupComboTolk);

    static readonly Reward Gems = Reward.Gems(3000);

    readonly OwedRewards owed = new();
    readonly GoodsCards goods = new();
    bool isUnlocked;

    BuyPackDialogParams Pack =>
        isUnlocked
            ? new BuyPackDialogParams().OnPackTolkFragment(Location)
            : new BuyPackDialogParams().OnGetValue(Location, Gems.Amount, coin: 0);

    public override void Setup(DialogParams? dialogParams)
    {
        ShowHero(Tolk);
        isUnlocked = ConfigDataManager.configHeroData.records[Tolk].getUnlocked();
        Card.Active = !isUnlocked;
        goods.Show(Pack, 170);
        if (isUnlocked)
            Pitch.Localized("Offer.HeroesInfo");
    }

    protected override void Take()
    {
        if (isUnlocked)
        {
            Preferences.Current.SetInt(Location, Preferences.Current.GetInt(Location) + 1);
            Preferences.Current.Flush();
            GrantAndClose();
            return;
        }

        // The gems are noted as owed before the unlock dialog opens and are granted when it
        // closes, provided HandOver returns true.
        var gems = owed.Add(Gems, Location);
        Unlock()?.onClose += () =>
        {
            if (gems.HandOver())
                GrantAndClose();
        };
    }

    protected override void OnCreate() => Node.Attach(owed);

    protected override Widget Build() => Poster(Tone.Red, goods);

    /// <summary>
    /// The flag stays as Setup read it, so Pack still means the gems here even though the hero has
    /// just been unlocked.
    /// </summary>
    void GrantAndClose() => Packs.Grant(Pack)?.onClose += () => Node.Active = false;
}
