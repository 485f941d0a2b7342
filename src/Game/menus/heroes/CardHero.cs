namespace AethraClash.Game;

/// <summary>A hero's card: portrait, rank, name, and either its fragments or a count. Wrap it to make it pressable.</summary>
public sealed partial class CardHero : Widget
{
    public CardHero(float width = 170) => this.Sized(width, width * 1.36f).With(Build(width));

    public int index_fighter { get; private set; }

    /// <summary>Shows a hero with the fragments held towards its next rank.</summary>
    public void OnShow(int index_fighter)
    {
        var hero = ShowHero(index_fighter, withBar: true);
        img_progressFragment.Show(DataManager.I.GetFragment(index_fighter), hero.ValueStoneRequire);
        img_progressFragment.Tone = img_progressFragment.Fill >= 1 ? Tone.Green : Tone.Violet;
    }

    /// <summary>Shows a hero with a number of fragments won.</summary>
    public void ShowInfor(int index_fighter, int value)
    {
        ShowHero(index_fighter, withBar: false);
        txt_progress.Set(value);
    }

    /// <summary>A selected card is dimmed under a tick, and keeps presses from the button around it.</summary>
    public void OnSelectedCard(bool selected) => objSelect.Active = selected;

    HeroDataRecord ShowHero(int id, bool withBar)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        (Active, index_fighter) = (true, id);
        (imgRank.Rank, imgBackground.Tone) = (hero.getRank(), RankBadge.ToneOf(hero.getRank()));
        imgAvatar.Picture = hero.getSprite2(isSkipLock: true);
        txtName.Text = hero.name;
        level.Localized("Hero.Level", null, hero.getLevel() + 1);
        forms.Lit = hero.getRank_Upped() + 1;
        level.Active = forms.Active = hero.getUnlocked();
        (img_progressFragment.Active, txt_progress.Active) = (withBar, !withBar);
        return hero;
    }
}
