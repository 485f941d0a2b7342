/*
 * Celebrates one hero in stages. Setup stores which hero and whether it ranked up, and switches
 * the node off when given other parameters. The first WalkIn after it writes the title and stats,
 * unlocks and saves a won hero, then has BeginReveal hide the text and play the reveal clip.
 * OnEventFxUpgrade brings the hero and text into view, and OnComplete shows the back button. From
 * WalkIn until OnComplete isSkipDevice stays set, and OnBack does nothing.
 */
namespace AethraClash.Game;

/// <summary>Celebrates a hero that has evolved or is won. Showing it for a won hero is what unlocks the hero.</summary>
public sealed partial class PopupUnlock : BaseDialog
{
    int ID;
    bool isRankup;
    bool isCelebrated;

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is PopupUnlockParams request)
            (ID, isRankup, isCelebrated) = (request.ID, request.isRankup, false);
        else
            Node.Active = false;
    }

    public override void WalkIn()
    {
        base.WalkIn();
        // A repeated WalkIn for the same request stops here, so the unlock, the save and the
        // reveal happen once per Setup, which clears the flag.
        if (isCelebrated)
            return;
        (isCelebrated, isSkipDevice) = (true, true);

        var hero = ConfigDataManager.configHeroData.records[ID];
        if (isRankup)
            OnShowRankup(hero);
        else
            OnShowUnlock(hero);
        TutorialScene.WithoutLentLevels(() => ShowStats(hero));
        AudioManager.I.PlaySound(MenuSoundIndex.UNLOCK);
        BeginReveal(hero);
    }

    public void OnBack()
    {
        if (isSkipDevice)
            return;
        DialogManager.Hide(MenuSoundIndex.CLICK);
    }

    void OnShowRankup(HeroDataRecord hero) => txtName.Text = $"{Localization.Get("Other.EvolveFor")} {hero.name}";

    void OnShowUnlock(HeroDataRecord hero)
    {
        txtName.Text = $"{Localization.Get("Other.YouUnlock")} {hero.name}";
        // The record changes before the save, so that the save can take in the unlock.
        hero.setUnlocked();
        DataManager.I.SaveGameData();
        GameManager.I.player = ID;
    }

    void ShowStats(HeroDataRecord hero)
    {
        var (info, level) = (CharacterInfo.OfHero(ID), hero.getLevel());
        txtDmg.Set(info.totalDamage(level), "N0");
        txtHp.Set(info.getMaxHP(level), "N0");
        txtKI.Set(hero.GetKI_RankCurrent());
        txtSpeed.Set(info.totalMoveSpeed(level));
        // Levels count from zero in the record and from one on screen: level 0 is shown as 1.
        txtLevel.Localized("Hero.LevelOf", null, level + 1, hero.getMaxLevel_RankCurrent());
        txtRank.Localized("Hero.Rank", null, hero.getRank());
        imgRank.Rank = hero.getRank();
    }

    /// <summary>The hero waits as a shadow, or in the form it is leaving, while the light gathers.</summary>
    void BeginReveal(HeroDataRecord hero)
    {
        var element = CharacterInfo.OfHero(ID).element;
        // A rank-up starts from the form being left, one below the upped rank: 3 is shown as 2,
        // while an unlock shows 3.
        heroUI.OnShowRank(ID, hero.getRank_Upped() - (isRankup ? 1 : 0));
        heroUI.Tint = isRankup ? Color.White : Theme.Ink;
        heroUI.skeleton.Play(AnimationIndex.CHARGE_HOLD, loop: true);
        aura.Visual = new Effect("aura-charge", element);
        skeletonFx.Visual = confetti.Visual = null;
        glow.Tint = CharacterInfo.OfHero(ID).kiColor;
        // OnEventFxUpgrade turns these on again, except btnBack, which waits for OnComplete.
        txtName.Active = tfInfo.Active = btnBack.Active = rays.Active = false;
        anim.Play(RevealClip);
    }

    void BreakSeal() => skeletonFx.Visual = new Effect(isRankup ? "ui/level-up" : "ui/unlock");

    void OnEventFxUpgrade()
    {
        heroUI.OnShow(ID);
        heroUI.Tint = Color.White;
        heroUI.Perform("Victory");
        aura.Visual = new Effect("power-burst", CharacterInfo.OfHero(ID).element);
        confetti.Visual = new Effect("ui/confetti");
        txtName.Active = tfInfo.Active = rays.Active = true;
        AudioManager.I.PlaySound(MenuSoundIndex.POPUP_WIN);
    }

    void OnComplete() => (btnBack.Active, isSkipDevice) = (true, false);
}
