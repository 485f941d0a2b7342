namespace AethraClash.Game;

/// <summary>An offer of one whole hero.</summary>
public abstract class HeroOffer(MenuSoundIndex closeSound) : OfferDialog(closeSound)
{
    readonly HeroLineUp figure = new();
    OfferPoster poster = null!;

    public int IDHero { get; private set; }

    protected CardHero Card { get; } = new(160);

    protected Label Pitch => poster.Pitch;

    /// <summary>Unless an offer says otherwise, it closes and the hero is unlocked.</summary>
    protected virtual void Take()
    {
        DialogManager.Hide();
        Unlock();
    }

    protected BaseDialog? Unlock() =>
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = IDHero });

    protected void ShowHero(int id)
    {
        var name = ConfigDataManager.configHeroData.records[id].name;
        (IDHero, poster.Headline.Text) = (id, name);
        Pitch.Localized("Offer.HeroJoins", null, name);
        figure.Show(id);
        Card.OnShow(id);
    }

    protected Widget Poster(Tone tone, Widget? besideCard = null, SaleClock? clock = null)
    {
        poster = new(
            tone,
            figure,
            Sticker.Saying("Offer.NewHero", 140),
            OnBack,
            Kit.Row(Card, besideCard),
            OfferPoster.ClaimButton(OnBuy)
        );
        // The clock is a tag that hangs from the poster's lower edge.
        return OverScrim(poster.With(clock?.At(Anchor.BottomLeft, 90, -16).Floating().Overlapping()));
    }

    void OnBuy()
    {
        PlayChoose();
        Take();
    }
}
