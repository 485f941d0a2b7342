/*
 * Lays out the pre-fight dialog and fills the fields that the rest of the class writes to, so
 * Build has to come before Setup and WalkIn. It makes both the campaign and the tournament panel;
 * WalkIn then shows one of them. Texts, prices and rewards stay blank or at zero until ShowFight
 * fills them.
 */
namespace AethraClash.Game;

public sealed partial class BoosterDialog
{
    /// <summary>
    /// Shared by the goals and rewards panels, which stand side by side.
    /// </summary>
    const float InfoHeight = 206;

    DialogFrame frame = null!;
    Widget campaignInfo = null!;
    Widget tournamentInfo = null!;
    Label txtRound = null!;
    /// <summary>
    /// One star for each of Campaign.GoalKeys, in that order; ShowFight uses the index as the
    /// star's number.
    /// </summary>
    Image[] goalStars = null!;
    ItemCard coinReward = null!;
    ItemCard gemReward = null!;
    ItemCard heroReward = null!;
    Booster[] boosters = null!;
    DifficultySwitch difficulty = null!;
    PlateButton btnNext = null!;
    Widget lifePrice = null!;
    Label txtLife = null!;
    TutorialView1 tutorialView = null!;

    protected override Widget Build()
    {
        // The order must follow BoosterType, since ShowBoosters finds each row by its enum value.
        boosters =
        [
            new(BoosterType.DMG, Icons.Damage, AdsBoost),
            new(BoosterType.HP, Icons.Health, AdsBoost),
            new(BoosterType.KI, Icons.Ki, AdsBoost),
        ];
        // The title is null because ShowFight sets it for the mode being played.
        frame = Kit.Dialog(
            null,
            OnBack,
            width: 860,
            campaignInfo = Kit.Row(Goals(), Rewards()).StretchX(),
            tournamentInfo = Kit.Well(
                    Kit.Row(new Widget(Kit.Rays(200), Kit.Icon(Icons.Trophy, 140)), txtRound = Kit.Banner())
                )
                .StretchX(),
            new Column(Theme.SmallGap, Kit.Section("Prefight.Boosters"), new Row(10, boosters).StretchX()).StretchX(),
            new Row(60, difficulty = new DifficultySwitch(OnBtnDif), StartButton()).Margin((0, 8, 0, 0))
        );
        // The balances stay in sight, since a fight is paid for here.
        frame.Card.Shifted(0, -44);
        // The guide points at btnNext, which StartButton assigns while the frame is built, so it
        // can only be made afterwards.
        return frame.With(
            TopUIMenu.Create().At(Anchor.TopRight, -Theme.ScreenMargin, -8),
            tutorialView = new TutorialView1(
                nameof(BoosterDialog),
                new TutorialStep(btnNext, "Prefight.Guide", Delay: 0.35f)
            )
        );
    }

    Widget Goals()
    {
        // Stored as an array at once, so that the icons kept here are the very ones placed in the
        // rows; ShowFight later swaps their pictures.
        goalStars = [.. Campaign.GoalKeys.Select(_ => Kit.Icon(Icons.Star, 40))];
        var goals = goalStars.Zip(Campaign.GoalKeys, (star, key) => new Row(10, star, Kit.Text(key, Theme.Inked(22))));
        return Kit.Well(Kit.Section("Prefight.Goals"), new Column(2, [.. goals]) { Align = Alignment.Start }.StretchX())
            .Pad((20, 12))
            .Sized(340, InfoHeight);
    }

    /// <summary>
    /// The zeros are never meant to be read: ShowReward sets each amount and hides a card whose
    /// reward is 0.
    /// </summary>
    Widget Rewards() =>
        Kit.Well(
                Kit.Section("Prefight.Rewards"),
                Kit.Row(
                    coinReward = Kit.Card(Icons.Coin, "0", Tone.Blue, 114).Named("CoinReward"),
                    gemReward = Kit.Card(Icons.Gem, "0", Tone.Violet, 114).Named("GemReward"),
                    heroReward = Kit.Card(Icons.Cards, "0", Tone.Gold, 114).Named("HeroReward")
                )
            )
            .Pad((20, 12))
            .Tall(InfoHeight)
            .Grow();

    /// <summary>
    /// The price in lives hangs on the button's corner, and ShowFight hides it when starting is
    /// free.
    /// </summary>
    Widget StartButton() =>
        btnNext = Kit.PrimaryButton("Start", "Prefight.Start", OnNext, Icons.Swords)
            .Sized(340, 86)
            .Shining()
            .With(
                lifePrice = Kit.Pill(Kit.Icon(Icons.Life, 36), txtLife = Kit.Number().Named("Price"))
                    .At(Anchor.TopRight, 36, 20)
                    .Floating()
            );
}
