/*
 * Draws the gallery's battle screens by playing fights and taking a named shot at chosen moments.
 * Each page sets up a game through its Studio, brings the fight to a state with key presses,
 * forced states or felled fighters, and waits a fixed time before the shot. The steps build on
 * each other, so a changed wait or a removed step shifts every later shot of that page.
 */
namespace AethraClash.Playtest;

/// <summary>A fight from the versus screen to the verdict.</summary>
sealed class BattleHudPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Gems(40), setup));
        new Match { Heroes = [0, 1, 2], Enemies = [44, 0, 4] }.Arrange(new());
        game.Show(ViewIndex.PrepareFightView).Wait(1);
        studio.Shot("versus");
        game.Until(() => Scenes.Current == SceneIndex.Battle).Step(5);
        studio.Shot("loading");

        // Keeps the enemy passive, so that it doesn't disturb the timed moves below.
        game.Enemy.aiControl.aiParam = Match.PassiveAi;
        game.Wait(3);
        studio.Shot("ready");
        game.Wait(1.3);
        studio.Shot("fight");

        // Three presses 0.2 s apart chain into one combo, and the shot falls 0.25 s after the
        // last.
        game.UntilFighting().Apart(30).Key(Key.J).Wait(0.2).Key(Key.J).Wait(0.2).Key(Key.J).Wait(0.25);
        studio.Shot("combo");
        // The combo must be over first. The shots then come 0.45 s and 1.55 s after the key.
        game.UntilBothIdle().Apart(95).Key(Key.U).Wait(0.45);
        studio.Shot("cut-in");
        game.Wait(1.1);
        studio.Shot("beam");
        game.Until(() => !game.Hero.isStrongSkill && game.Battle.isFighting).Key(Key.I).Wait(0.2).Key(Key.Q).Wait(0.4);
        studio.Shot("cool-downs");

        game.Back().UntilSettled().Wait(0.4);
        studio.Shot("pause");
        // This second Back leaves the pause, so that the fall plays out in a running fight.
        game.Back().UntilSettled().Fell(game.Hero).Wait(3.5);
        studio.Shot("revive");
        game.Tap("Video").UntilFighting().Fell(game.Enemy).Wait(1.4);
        studio.Shot("knock-out");
        game.Wait(3);
        studio.Shot("win");
    }
}

/// <summary>A ladder match: the enemy's cut-in, a struggle, the question whether to leave, and a defeat.</summary>
sealed class BattleDuelPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var match = new Match
        {
            Heroes = [0],
            Enemies = [44],
            Mode = GameMode.PVP,
            Level = 14,
            IsEnemyPassive = true,
        };
        var game = studio.Use(setup => Player.InFight(match, null, setup)).Apart(130);
        // A passive enemy wouldn't start its ultimate move by itself, so the state is forced.
        game.Enemy.ChangeState(game.Enemy.ultimateMoveState);
        game.Wait(0.3);
        studio.Shot("cut-in");
        game.UntilBothIdle().IntoStruggle().Wait(0.3);
        studio.Shot("struggle");
        game.UntilBothIdle().Back().Wait(0.5);
        studio.Shot("leave");
        game.Fell(game.Hero).Wait(4.2);
        studio.Shot("lose");
    }
}

/// <summary>Every lesson of the first battle.</summary>
sealed class FirstBattlePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Boot();
        for (int number = 1; number <= Lesson.All.Count; number++)
        {
            game.UntilLesson().Wait(0.5);
            studio.Shot($"{number}");
            // Carries out the lesson on screen, without which the next turn of the loop would wait
            // for a lesson that doesn't come.
            game.FollowLesson();
        }

        game.Wait(2.5);
        studio.Shot("start");
    }
}
