/*
 * Builds the menu's widget tree: three pedestals, a rail of features on each side, a foot with the
 * battle button between the offers, and the quests panel, hidden at first. The helpers that Build
 * calls store buttons in fields as they create them, and the guides come last because their steps
 * point at those buttons. Setup, Update and the refresh methods then change dots, greying and
 * visibility through the same fields, so they need Build to have run.
 */
namespace AethraClash.Game;

public sealed partial class MenuView
{
    readonly NoticeDot objChestNote = Kit.Dot();
    readonly NoticeDot objOnlineRewardNote = Kit.Dot();
    readonly NoticeDot objSpinNote = Kit.Dot();
    readonly NoticeDot objTalentNote = Kit.Dot();
    readonly NoticeDot objUpgradeHeroNote = Kit.Dot();
    readonly NoticeDot OBJ_DAILY_TASK_NOTE = Kit.Dot();
    readonly NoticeDot notePiggyBank = Kit.Dot();
    readonly Widget objNewHero = Sticker(Kit.Caption("Menu.New")).Named("New");
    /// <summary>
    /// Empty until Pedestals fills it. ShowTeam loops over the shorter of this and the team, but
    /// Update reads index 0 and needs it filled.
    /// </summary>
    TeamSlot[] teamSlots = [];
    /// <summary>
    /// From here down the fields are null, whatever their types say, until Build and its helpers
    /// assign them.
    /// </summary>
    Button tfShop = null!;
    Button heroesButton = null!;
    Button imgTalent = null!;
    Button imgTournament = null!;
    Button imgPvp = null!;
    Button imgpiggy = null!;
    Button objSaleHero = null!;
    Button objStarterPack = null!;
    Button objPackStarter = null!;
    Button objPackRemoveAds = null!;
    TutorialView1 tutorialView = null!;
    TutorialView1 tutorialKey = null!;
    TutorialView1 tutorialTalents = null!;

    protected override Widget Build()
    {
        // C# evaluates these arguments in order before the page is made, so the feature buttons
        // exist by the time the guides below need them.
        var page = Kit.Page(
                null,
                null,
                Pedestals(),
                LeftFeatures(),
                RightFeatures(),
                Foot(),
                OBJ_DAILY_QUESTSA.Assemble().Hidden()
            )
            .WithHeader(
                TopUIMenu.Create(),
                Kit.IconButton("HowToPlay", Icons.Help, OnHowToPlay),
                Kit.IconButton("Settings", Icons.Gear, OnSetting)
            );
        // The wordmark takes the title's index among the header's children, which sets its place
        // in their order.
        page.Header.Add(Kit.Wordmark(40)).SiblingIndex = page.Title.SiblingIndex;
        // Each step receives the button's value at this moment; a guide made before its button
        // would hold null.
        return page.With(
            tutorialView = new("MenuView", new TutorialStep(heroesButton, "Guide.MenuHeroes", Delay: 0.5f)),
            tutorialKey = new("Epickey", new TutorialStep(tfShop, "Guide.MenuKey", Delay: 0.5f)),
            tutorialTalents = new("TutorialTalents", new TutorialStep(imgTalent, "Guide.MenuTalents", Delay: 0.5f))
        );
    }

    Widget Pedestals()
    {
        // The distance between neighbouring pedestals. Half of it, 161, less the theme's gap is
        // the room each hero may fill to either side, so two poses cannot meet.
        const float Apart = 322;
        // Numbers count from 1, as OnPlayerUI expects. Only slot 3, on the right, is mirrored, so
        // that it looks towards the middle.
        TeamSlot Slot(int number, float height) =>
            new TeamSlot(height, room: Apart / 2 - Theme.Gap, facesLeft: number == 3, () => OnPlayerUI(number)).Named(
                $"Slot{number}"
            );

        // The array must keep the order of Game.Team, since ShowTeam pairs them by index. On
        // screen slot 1 stands in the middle and is the tallest, slot 2 is on the left and slot 3
        // on the right.
        teamSlots = [Slot(1, 305).Shifted(0, -66), Slot(2, 255).Shifted(-Apart, -52), Slot(3, 255).Shifted(Apart, -52)];
        return new Widget(teamSlots[1], teamSlots[2], teamSlots[0]);
    }

    Column LeftFeatures()
    {
        var doubleGems = Sticker(new Label(Theme.Caption, "x2"));
        objX2.Add(doubleGems);
        tfShop = Kit.FeatureButton("Shop", "Menu.Shop", Icons.Shop, OnShowConvert).With(objChestNote, doubleGems);
        // OnShop opens the roster, not the shop; the shop button above runs OnShowConvert, and the
        // Convert button runs OnConvert.
        heroesButton = Kit.FeatureButton("Heroes", "Menu.Heroes", Icons.Heroes, OnShop);
        return Rail(
                tfShop,
                heroesButton.With(objUpgradeHeroNote, objNewHero),
                Kit.FeatureButton("Quests", "Menu.Quests", Icons.Quests, OnDailyMission).With(OBJ_DAILY_TASK_NOTE),
                Kit.FeatureButton("Gifts", "Menu.Gifts", Icons.Gift, OnNoelGift).With(objOnlineRewardNote),
                Kit.FeatureButton("Spin", "Menu.Spin", Icons.Spin, OnCasino).With(objSpinNote),
                Kit.FeatureButton("Convert", "Menu.Convert", Icons.Convert, OnConvert)
            )
            .At(Anchor.Left)
            .SlidingIn(-140, 0);
    }

    /// <summary>
    /// Setup greys the talents, tournament and PVP buttons by level, and the talents guide points
    /// at imgTalent, so they are kept in fields.
    /// </summary>
    Column RightFeatures() =>
        Rail(
                imgTalent = Kit.FeatureButton("Talents", "Other.Talents", Icons.Talents, OnTalent).With(objTalentNote),
                imgTournament = Kit.FeatureButton("Tournament", "Menu.Tournament", Icons.Trophy, OnStartTournament),
                imgPvp = Kit.FeatureButton("Pvp", "Menu.Pvp", Icons.Swords, OnPVP),
                imgpiggy = Kit.FeatureButton("PiggyBank", "Menu.PiggyBank", Icons.PiggyBank, OnPiggyBank)
                    .With(notePiggyBank),
                Kit.FeatureButton("Daily", "Menu.Daily", Icons.Calendar, OnDailyLoginReward),
                Kit.FeatureButton("Free", "Menu.Free", Icons.Video, OnAdsAchievement)
            )
            .At(Anchor.Right)
            .SlidingIn(140, 0);

    Row Foot()
    {
        var battle = Kit.PrimaryButton("Battle", "Menu.Battle", OnStartGame, Icons.Swords).Sized(400, 116).Shining();
        // Two names are easy to swap: objPackStarter sells pack 8 and is switched by
        // OnRefreshObjPack, while objStarterPack sells ComboPage.StarterId and is switched by
        // ShowComboOffers.
        var left = Kit.Row(
            objPackStarter = Offer("HeroPack", "Menu.HeroPack", Icons.Heroes, OnShowStarterPack),
            objStarterPack = Offer(
                "StarterPack",
                "Menu.StarterPack",
                Icons.GemChest,
                () => ShowPack(ComboPage.StarterId)
            ),
            objSaleHero = Offer("Sale", "Menu.Sale", Icons.Offer, OnShowSaleHero)
        );
        var right = new Row(
            44,
            Offer("Fragments", "Menu.Fragments", Icons.Fragment, OnShowShopFragment, captionWidth: 112),
            objPackRemoveAds = Offer("NoAds", "Menu.NoAds", Icons.NoAds, OnShowRemoveAds, captionWidth: 112)
        );
        battle.With(Kit.Sparkle(44).At(Anchor.TopRight, 6, 14), Kit.Sparkle(24).At(Anchor.BottomLeft, 18, 14));
        // Both sides are held at 280 wide, so the battle button stays centred when bought offers
        // disappear from either of them.
        return new Row(Theme.Gap, left.Wide(280), battle, right.Wide(280)).At(Anchor.Bottom, 0, 10).SlidingIn(0, -140);
    }

    static Column Rail(params ReadOnlySpan<Widget?> features) => new Column(18, features).Margin((24, 0, 24, 6));

    static Button Offer(string name, string key, Picture icon, Action onClick, float captionWidth = 86) =>
        Kit.RoundButton(name, icon, onClick, Tone.Violet, 76)
            .With(Kit.Text(key, Theme.Inked(17)).Wide(captionWidth).At(Anchor.Bottom, 0, -14).Floating());

    /// <summary>
    /// Has to stay static, because the initializer of objNewHero calls it and C# field initializers
    /// cannot use instance methods.
    /// </summary>
    static Widget Sticker(Label label) =>
        Kit.Tag(label, Tone.Green).Scaled(0.7f).Rotated(10).At(Anchor.TopLeft, -22, 14).Floating();
}
