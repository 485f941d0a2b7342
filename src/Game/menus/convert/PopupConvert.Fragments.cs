using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

public sealed partial class PopupConvert
{
    const int GemsPerRank = 100;
    const string Location = nameof(PopupConvert);

    bool isCardConvertTarget;

    int idFrom => cardConvert1.ID;
    int idTo => cardConvert2.ID;
    int Price => cardConvert2.rank * GemsPerRank;

    public void OnSelectCardConvert(bool isCardConvertTarget)
    {
        tutorialView.OnNextTutorial();
        OnSwitchTarget(isCardConvertTarget);
    }

    public void OnSelectCard(int heroId)
    {
        tutorialView.OnNextTutorial();
        (isCardConvertTarget ? cardConvert2 : cardConvert1).OnShowData(heroId);
        ShowChoice();
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
    }

    public void OnConvertGold()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!CheckChoice())
            return;

        var isFree = IsTutorial();
        if (!isFree && Data.diamond < Price)
            Shortage.Show(CurrencyType.GEM);
        else if (CheckFragment())
        {
            if (!isFree)
                Data.SpendDiamond(Price, Location);
            OnConvertSuccess();
            tutorialView.OnNextTutorial();
        }
    }

    public void OnConvertVideo()
    {
        if (Data.totalVideoConvertTodays <= 0 || !CheckChoice() || !CheckFragment())
            return;

        AdsManager.WatchVideo(
            Location,
            () =>
            {
                Data.totalVideoConvertTodays--;
                OnConvertSuccess();
            }
        );
    }

    void OnConvertSuccess()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        Data.AddFragment(idFrom, -1, Location);
        Data.UpdateDailyMission(TypeMission.CONVERT_CARD, 1);
        Reward.Fragments(idTo, 1).Claim(Location, isX2: true);
        Data.RaiseAchievement(TypeMission.CONVERT_CARD);
    }

    bool CheckChoice()
    {
        if (!cardConvert1.isSelected)
            DialogManager.ShowMessage(Localization.Get("Convert.SelectA"));
        else if (!cardConvert2.isSelected)
            DialogManager.ShowMessage(Localization.Get("Convert.SelectB"));
        return cardConvert1.isSelected && cardConvert2.isSelected;
    }

    bool CheckFragment()
    {
        var held = Data.GetFragment(idFrom);
        if (held < 1)
            Shortage.ShowFragments(held, 1);
        return held >= 1;
    }

    void OnSwitchTarget(bool isTarget)
    {
        isCardConvertTarget = isTarget;
        cardConvert1.OnSelect(!isTarget);
        cardConvert2.OnSelect(isTarget);
    }

    void OnRefreshItem()
    {
        for (var id = 0; id < cardHero.Length; id++)
            cardHero[id].OnShow(id);
        cardConvert1.OnRefresh();
        cardConvert2.OnRefresh();
        btnConvertVideo.Caption.Localized("Convert.FreeVideos", null, Data.totalVideoConvertTodays);
        btnConvertVideo.Interactable = Data.totalVideoConvertTodays > 0;
        ShowChoice();
    }

    void ShowChoice()
    {
        for (var id = 0; id < cardHero.Length; id++)
            cardHero[id].OnSelectedCard(id == idFrom || id == idTo);

        btnConvertGold.ShowPrice(Icons.Gem, Price);
        if (IsTutorial())
            btnConvertGold.Caption.Text = Localization.Get("Menu.Free");

        crucible.IsLoaded = cardConvert1.isSelected && cardConvert2.isSelected;
        if (crucible.IsLoaded)
            txtNote.Localized("Convert.Desc", null, "1", cardConvert1.HeroName, "1", cardConvert2.HeroName);
        else
            txtNote.Localized("Convert.Hint");
    }
}
