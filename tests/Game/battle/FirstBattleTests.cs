/*
 * Covers the first battle, in which lessons unlock the controls one after another. The tests boot
 * a new player, wait for a lesson and either follow it or press something else, then compare the
 * current lesson with the state of the fight. Two flags matter throughout: one holds until the
 * battle has been left, the other only while lessons are on show.
 */
namespace AethraClash.Game.Tests;

public sealed class FirstBattleTests
{
    [Fact]
    public void Each_lesson_names_its_key_and_opens_only_its_own_control()
    {
        using var game = Player.Boot(new() { Language = "TBN" }).UntilLesson();
        // Neither key may spend or gain ki, and the back key may not open a view, so both values
        // must be as they were.
        float ki = game.Hero.KI;
        game.Key(Key.K).Key(Key.U).Back().Wait(0.2);
        Assert.Equal((ki, ViewIndex.EmptyView), (game.Hero.KI, game.View));
        // The pause button is there, as in every fight, but the first battle cannot be paused.
        game.Tap("Pause").Wait(0.2);
        Assert.Equal((ViewIndex.EmptyView, 1f), (game.View, Time.Scale));

        game.FollowLesson().Until("Lesson/Keys/J");
        Assert.Matches("Pulsa .*J.* tres veces", game.Tree());

        game.FollowLesson().UntilLesson().KeyDown(Key.Space).Until(() => game.Hero.HP < game.Hero.MaxHP, seconds: 8);
        game.KeyUp(Key.Space).PlayFirstBattle();

        // The lessons are over here, but the battle still counts as the first one until it is left
        // below.
        Assert.Equal((true, true, false), (game.Enemy.isDead, TutorialScene.isTutorial, TutorialScene.isTutorialUI));
        Assert.Equal(1, Preferences.Current.GetInt("MenuView"));
        game.Until("Unlock").Battle.LeaveFor(ViewIndex.EmptyView);
        game.UntilMainScene();
        Assert.Equal((false, -1), (TutorialScene.isTutorial, GameManager.I.player3));
    }

    [Fact]
    public void The_ki_lesson_waits_for_the_blast_and_then_for_fifty_ki()
    {
        using var game = Player.Boot().UntilLesson();
        while (TutorialScene.I.CurrentLesson?.Control != BattleControls.Blast)
            game.FollowLesson().UntilLesson();

        // Ki has to stand still for this second; if it refilled by itself, the lesson could pass
        // without the player doing anything.
        game.Hero.KI = 40;
        game.Wait(1);
        Assert.Equal(40, game.Hero.KI);

        // The blast costs 10, which leaves 30. That is short of fifty, so the same lesson stays
        // up.
        game.Key(Key.K).Wait(1);
        Assert.Equal((BattleControls.Blast, 30f), (TutorialScene.I.CurrentLesson?.Control, game.Hero.KI));

        game.Hero.KI = 50;
        game.Step(2).UntilLesson();
        Assert.Equal(BattleControls.Dash, TutorialScene.I.CurrentLesson?.Control);
    }

    [Fact]
    public void Killed_after_a_change_of_hero_it_leaves_no_locked_hero_in_the_team()
    {
        using var game = Player.Boot().FollowLessons();
        // Kills the game while a borrowed team member is in front, so the restart has only what
        // was saved to go by.
        game.Hero.SwitchChar(2);

        game.KillAndRestart().UntilMainScene();

        Assert.Equal((0, 7, -1), (GameManager.I.player, GameManager.I.player2, GameManager.I.player3));
        Assert.True(ConfigDataManager.configHeroData.records[7].getUnlocked());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_order_of_presses_leaves_it_stuck(int seed)
    {
        Key[] keys =
        [
            Key.W,
            Key.A,
            Key.S,
            Key.D,
            Key.Escape,
            .. BattleControls.Buttons.Select(button => button.Keyboard),
        ];
        // One seed drives both the key presses and the game.
        var dice = new Random(seed);
        using var game = Player.Boot(new() { Seed = seed }).Until(() => TutorialScene.isTutorial);

        while (TutorialScene.isTutorialUI)
        {
            for (int presses = dice.Next(150); presses > 0; presses--)
            {
                // Each round presses or releases a random key and lets 0 to 5 steps pass, so
                // several keys can be down at once.
                var key = keys[dice.Next(keys.Length)];
                (dice.Next(2) == 0 ? game.KeyDown(key) : game.KeyUp(key)).Step(dice.Next(6));
            }
            // Keys still held from the random presses would get in the way of following the
            // lesson.
            foreach (var key in keys)
                game.KeyUp(key);
            // There may be no lesson for a moment between two of them. The second condition ends
            // the wait after the last one, when no other will come.
            game.Until(() => TutorialScene.I.CurrentLesson is not null || !TutorialScene.isTutorialUI).FollowLesson();
        }

        Assert.True(game.Brawl().Enemy.isDead);
    }
}
