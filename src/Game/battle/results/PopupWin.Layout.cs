/*
 * Builds the victory popup, its reward animation and the text and numbers on its cards. Build
 * creates everything with the coin choice and leave buttons hidden, and ShowFight and ShowRewards
 * fill it in once the fight's results are known. The "Reward" clip then lands the stars one by
 * one, starts ClaimStars and opens the coin choice. The leave buttons stay hidden until the coins
 * have been taken.
 */
namespace AethraClash.Game;

public sealed partial class PopupWin
{
    const float CardWidth = 108;
    /// <summary>
    /// Stars start at 0.45, 0.83 and 1.21 seconds. The step of 0.38 is longer than a star's fall of
    /// 0.2, so each lands before the next starts.
    /// </summary>
    const float FirstStarAt = 0.45f;
    const float StarSeconds = 0.38f;

    /// <summary>
    /// Indexed by star, as isStars is, so there must be a sound and a result for each goal key.
    /// </summary>
    static readonly MenuSoundIndex[] StarSounds = [MenuSoundIndex.STAR_0, MenuSoundIndex.STAR_1, MenuSoundIndex.STAR_2];

    StarSlot[] starSlots = null!;
    Label txtLevel = null!;
    ItemCard coinCard = null!;
    ItemCard gemCard = null!;
    ItemCard heroCard = null!;
    Row cardHeroRW = null!;
    /// <summary>
    /// The gem balance in the top bar, where the won gems fly to.
    /// </summary>
    Widget topBarGems = null!;
    Widget coinChoice = null!;
    Widget leaveButtons = null!;
    PlateButton btnX2 = null!;
    PlateButton btnNoThank = null!;
    Amount txtXCoin = null!;
    Widget x2Hand = null!;
    Button btnHome = null!;
    Widget objRemoveAds = null!;
    NoticeDot objUpgradeHeroNote = null!;
    TutorialView1 tutorialGamePlay = null!;
    TutorialView1 tutorialSkill = null!;

    protected override Widget Build()
    {
        // One slot for each goal key, with the middle star larger than its neighbours.
        starSlots = [.. Campaign.GoalKeys.Select((key, star) => new StarSlot(key, size: star == 1 ? 140 : 108))];
        var frame = Kit.Dialog(
            "Result.Victory",
            onClose: null,
            width: 680,
            new Column(0, txtLevel = Kit.Text(null, Theme.Section), new Row(0, starSlots) { Align = Alignment.End }),
            Kit.Well(
                    new Row(
                        Theme.SmallGap,
                        coinCard = Kit.Card(Icons.Coin, "0", Tone.Blue, CardWidth).Named("CoinReward"),
                        gemCard = Kit.Card(Icons.Gem, "0", Tone.Violet, CardWidth).Named("GemReward"),
                        heroCard = Kit.Card(width: CardWidth).Hidden(),
                        cardHeroRW = new Row(Theme.SmallGap)
                    )
                )
                .Pad(14)
                .StretchX(),
            new Widget(
                coinChoice = CoinChoice().Hidden().PoppingIn(),
                leaveButtons = LeaveButtons().Hidden().PoppingIn()
            )
                .Tall(100)
                .StretchX()
        );
        var rays = Kit.Rays(1100, Theme.Edge.WithAlpha(0.6f));
        // Index 1 places the rays second among the frame's children instead of last, where Add
        // would leave them.
        frame.Add(rays).SiblingIndex = 1;
        anim.Add("Reward", RewardClip());
        anim.Add("End", new Clip().Scale(frame.Ribbon, (0, 1), (0.12f, 1.08f), (0.3f, 1, Ease.OutBack)));

        var popup = Surround(frame);
        // The top bar is created inside Surround, so its gem balance can be looked up by name only
        // now. SetRewards needs it as the target of the flying gems.
        topBarGems = (Widget)popup.Find("Gems")!;
        // The guides can point at btnHome because LeaveButtons has already created it while the
        // frame was built.
        return popup.With(
            objRemoveAds = Kit.FeatureButton("RemoveAds", "Result.NoAds", Icons.NoAds, OnRemoveAd)
                .At(Anchor.TopLeft, 30, -20),
            new VisualWidget(new Effect("ui/confetti")).Shifted(0, 140),
            tutorialGamePlay = new TutorialView1(
                FirstBattleGuide,
                new TutorialStep(btnHome, "Result.GuideHome", Delay: 0.3f)
            ),
            tutorialSkill = new TutorialView1(SkillGuide, new TutorialStep(btnHome, "Result.GuideTalents", Delay: 0.3f))
        );
    }

    protected override void ShowNoAdsButton() => objRemoveAds.Active = !OwnsNoAds;

    /// <summary>
    /// Both buttons lead to TakeCoins, and the amount beside the video button shows the multiplied
    /// total.
    /// </summary>
    Widget CoinChoice() =>
        Kit.Row(
            // After the second level turning the coins down plays a video too.
            btnNoThank = Kit.DeclineButton(OnNoThank).Paying(),
            btnX2 = Kit.VideoButton("Multiply", OnX2, key: null)
                .Sized(350, 84)
                .Followed(txtXCoin = Kit.Amount(Icons.Coin, size: 28))
                .With(x2Hand = Kit.PointingHand().Shifted(120, -24))
        );

    /// <summary>
    /// Shown by AfterCoins in the place of the coin choice. ClaimStars watches this row's Active
    /// before it starts a guide.
    /// </summary>
    Widget LeaveButtons() =>
        new Row(
            Theme.LargeGap,
            btnHome = Kit.FeatureButton("Home", "Result.Home", Icons.Home, OnHome),
            Kit.FeatureButton("Upgrade", "Result.Upgrade", Icons.Heroes, OnUpgrade)
                .With(objUpgradeHeroNote = Kit.Dot()),
            Kit.FeatureButton("Replay", "Result.Replay", Icons.Refresh, OnReplay),
            Kit.PrimaryButton("Next", "Result.Next", OnNext).Sized(250, 86).Shining()
        );

    Clip RewardClip()
    {
        var clip = new Clip();
        // isStars is read when the event fires, not here, because it is still empty while the
        // popup is being built. An unearned star keeps its time in the sequence but does not land.
        foreach (var (star, slot) in starSlots.Index())
            clip.Event(FirstStarAt + star * StarSeconds, () => slot.Land(isStars[star], StarSounds[star]));
        // With three stars both events fire at 0.45 + 3 × 0.38 = 1.59 seconds, so saving the stars
        // and choosing the coins run side by side.
        return clip.Event(FirstStarAt + starSlots.Length * StarSeconds, OnEventUpStarReward)
            .Event(FirstStarAt + starSlots.Length * StarSeconds, () => coinChoice.Active = true);
    }

    void ShowFight()
    {
        // The hero on the field won it: a hero unlocked after the fight takes the first slot, but fought nothing.
        Victor.ShowHero(InGameManager.I.playerP1.currentCharInfo.charId, "Victory");
        txtLevel.Text = TutorialScene.isTutorial ? "" : Campaign.TitleOf(MapCurrent, LevelCurrent);
        // At most three heroes get a card, and the tutorial shows none.
        foreach (var hero in TutorialScene.isTutorial ? [] : InGameGUI.I.ListIDHeroRW.Take(3))
            cardHeroRW.Add(new CardHero(width: CardWidth * 0.82f)).ShowInfor(hero, 2);
        // An empty row is hidden, so it takes no part in the reward row.
        cardHeroRW.Active = cardHeroRW.Children.Count > 0;
    }

    /// <summary>
    /// Needs coinReward, gemReward and isFirstWin, since Multiplier depends on the last.
    /// </summary>
    void ShowRewards()
    {
        coinCard.Amount.Set(coinReward, "N0");
        gemCard.Amount.Set(gemReward, "N0");
        gemCard.Active = gemReward > 0;
        btnX2.Caption.Text = TutorialScene.isTutorial ? "x2" : $"X{Multiplier}";
        // The video mark goes when the multiplier costs no video.
        btnX2.Icon.Active = !IsMultiplierFree;
        x2Hand.Active = TutorialScene.isTutorial;
        // Shows the total and not the extra: 120 coins at triple read 360.
        txtXCoin.Value = coinReward * Multiplier;
    }
}
