/*
 * Follows a hero from being won or offered to being shown: the unlock popup, the offer for a
 * video, the list of forms and the notice of a new feature. Most tests use Lumara, hero 4, and
 * read her record before or after the player's answer to see whether she was really given. The
 * longest one plays from first start through a battle to the roster, to compare the figures on the
 * card with those the player ends up owning.
 */
using System.Text.RegularExpressions;

namespace AethraClash.Game.Tests;

public sealed class HeroShowTests
{
    const int Lumara = 4;

    /// <summary>
    /// Looks the record up on every read, so it also holds after a restart.
    /// </summary>
    static bool IsUnlocked => ConfigDataManager.configHeroData.records[Lumara].getUnlocked();

    /// <summary>
    /// A win unlocks the hero and makes it the lead. With isRankup set the same popup gives
    /// nothing, and the lead stays hero 0.
    /// </summary>
    [Theory]
    [InlineData(false, true, Lumara)]
    [InlineData(true, false, 0)]
    public void The_popup_gives_a_won_hero_at_once_and_stays_until_it_is_revealed(
        bool isRankup,
        bool unlocked,
        int lead
    )
    {
        using var game = Player.AtMainMenu();

        // The back key is pressed straight away and must leave the popup standing; Continue is
        // what closes it.
        game.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = Lumara, isRankup = isRankup }).Back();
        Assert.Equal(DialogIndex.PopupUnlock, game.Dialog);
        Assert.Equal(DialogIndex.None, game.Tap("PopupUnlock/Continue").Dialog);

        game.KillAndRestart().UntilMainScene();
        Assert.Equal((unlocked, lead), (IsUnlocked, GameManager.I.player));
    }

    [Fact]
    public void The_hero_won_in_the_first_battle_shows_the_figures_it_will_have_and_not_those_it_was_lent()
    {
        using var game = Player.Boot().FollowLessons();
        // Taken before the fight, from the battle's own team. Single also demands that the hero
        // appears there exactly once.
        var lent = game.Hero.baseCharInfos.Single(member => member.charId == GameManager.FreeHero).maxHP;

        game.Brawl()
            .Until("PopupUnlockByAds/Unlock")
            .Wait(2)
            .Tap("PopupUnlockByAds/Unlock")
            .Until("PopupUnlock/Continue");
        // Copied before Continue, because the card is gone by the time the roster can be compared
        // with it.
        var card = game.Text("PopupUnlock");
        game.Tap("PopupUnlock/Continue").UntilResult().Tap("PopupWin/Multiply").Until("Result.GuideHome");
        game.EndGuides().Tap("PopupWin/Home").UntilMainScene().Wait(1).WaveAside().EndGuides();
        // The roster's own guide brings the lead hero forward; once it has run, the roster shows whom it is asked to.
        var roster = new ShopViewParams(GameManager.FreeHero);
        game.Show(ViewIndex.ShopView, roster).Wait(1).EndGuides().Show(ViewIndex.ShopView, roster).Wait(1);
        // Takes the digits and commas directly before the closing colour tag, leaving the tag
        // itself out of the match.
        var owned = Regex.Match(game.Text("Stats/HP/Value"), @"[\d,]+(?=</color>)").Value;

        // The first battle lends its heroes their highest level; what the player owns starts at the first.
        Assert.Contains("Level 1/", card);
        // The spaces make the figure match as a whole word: 500 is not found inside 1,500. Padding
        // the card covers a figure at either end.
        Assert.Contains($" {owned} ", $" {card} ");
        Assert.DoesNotContain($"{lent:N0}", card);
    }

    [Fact]
    public void The_popup_with_a_wrong_record_leaves_the_dialog_below_alone()
    {
        using var game = Player.AtMainMenu();

        // InforRankParams is the wrong type for this popup. It must be turned away without
        // unlocking the hero, even though the ID is valid.
        game.Show(DialogIndex.SettingView).Show(DialogIndex.PopupUnlock, new InforRankParams { ID = Lumara });

        Assert.Equal((DialogIndex.SettingView, false, false), (game.Dialog, IsUnlocked, game.Sees("PopupUnlock")));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Declining_an_offer_forfeits_only_a_hero_that_costs_a_video(bool costsVideo, bool unlocked)
    {
        using var game = Player.AtMainMenu();
        var offer = PopupUnlockHeroByAds.Offer(Lumara, costsVideo);
        // Declining is held back: the button is not on show after 1.8 seconds, and the next tap
        // relies on it coming later.
        Assert.False(game.Wait(1.8).Sees("Dialog.NoThanks"));

        game.Tap("Dialog.NoThanks");

        Assert.Equal((false, unlocked), (offer.IsAlive(), IsUnlocked));
    }

    [Fact]
    public void A_video_offer_pays_only_for_a_watched_video_and_then_goes()
    {
        using var game = Player.AtMainMenu();
        var offer = PopupUnlockHeroByAds.Offer(Lumara, isUnlockAds: true);

        game.Ads.Outcome = AdOutcome.CloseEarly;
        // An unfinished video leaves the offer open, since the same button is pressed again below.
        game.Wait(1).Tap("Hero.Unlock").Wait(1);
        Assert.False(IsUnlocked);

        game.Ads.Outcome = AdOutcome.Pay;
        game.Tap("Hero.Unlock").Wait(1).Tap("PopupUnlock/Continue").Wait(0.5);
        Assert.Equal((false, true), (offer.IsAlive(), IsUnlocked));
    }

    [Fact]
    public void The_forms_open_on_the_current_one_and_lock_those_after_it()
    {
        // Raises hero 0 by one rank, so the dialog opens at index 1, counted from 0.
        using var game = Player.AtMainMenu(save => save.With(ConfigDataManager.configHeroData.records[0].OnUpRank));

        game.Show(DialogIndex.PopupInforRank, new InforRankParams { ID = 0 });
        var dialog = (InforRankDialog)DialogManager.CurrentDialog()!;
        Assert.Equal(1, dialog.index_start);
        // Indices 2 and 3 are locked. Two presses of Next go from 1 to 3, the last form, where the
        // button disappears.
        Assert.Equal(2, dialog.Root.Descendants().Count(node => node is { Name: "Lock", IsLive: true }));

        game.Tap("InforRankDialog/Next").Tap("InforRankDialog/Next");
        Assert.Equal((3, false), (dialog.index_start, game.Sees("InforRankDialog/Next")));
    }

    [Fact]
    public void A_reached_feature_is_announced_once()
    {
        using var game = Player.AtMainMenu(save => save.Hero(0, level: 19));
        var features = ViewManager.I.Node.Add(new UnlockStats());
        // Has to come before OnShow, which announces what has been marked. The second OnShow finds
        // nothing left to tell.
        UnlockStats.MarkReached(0, 1);

        features.OnShow(0);
        Assert.True(game.Wait(0.5).Sees("Increase Damage"));
        game.Tap("Continue");
        features.OnShow(0);

        Assert.Equal((false, DialogIndex.None), (game.Wait(0.5).Sees("Increase Damage"), game.Dialog));
    }
}
