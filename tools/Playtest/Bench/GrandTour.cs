/*
 * Leads a player through screens, dialogs, the roster and fights, for a caller that wants to know
 * where each cost arises. The legs are lazy iterators: a stop's name is yielded first, and its
 * work runs only when the caller asks for the next one. A leg must therefore be enumerated to its
 * end, or its last stop is never played. Screens and Moves finish by going back to the menu.
 */
namespace AethraClash.Playtest;

/// <summary>A walk through all that the game can show. Each leg names a stop before it goes there.</summary>
static class GrandTour
{
    public static OrderedDictionary<string, Func<Player, IEnumerable<string>>> Legs { get; } =
        new()
        {
            ["screens"] = Screens,
            ["dialogs"] = Dialogs,
            ["heroes"] = Heroes,
            ["moves"] = Moves,
        };

    public static void Prepare(SaveBuilder save) => save.Coins(48_250).Gems(3_320).Cleared(levels: 50);

    static IEnumerable<string> Screens(Player game)
    {
        foreach (var view in EveryScreen.Views.Where(IsInMainScene))
        {
            yield return $"{view}";
            ViewManager.SwitchView(view);
            game.UntilSettled().Wait(0.7);
        }
        game.Show(ViewIndex.MenuView).DismissGreetings();
    }

    /// <summary>
    /// These two belong to a fight, and Moves passes through them.
    /// </summary>
    static bool IsInMainScene(ViewIndex view) => view is not (ViewIndex.PrepareFightView or ViewIndex.PauseView);

    static IEnumerable<string> Dialogs(Player game)
    {
        foreach (var dialog in EveryScreen.Dialogs)
        {
            yield return $"{dialog}";
            game.Show(dialog, DialogRecords.For(dialog)).Wait(0.7);
            // Closes from the top of the stack down. The loop ends only because deactivating a
            // dialog's node also takes it off the stack.
            while (DialogManager.IsOpen)
                DialogManager.I.dialogStack[^1].Node.Active = false;
            game.Step();
        }
    }

    static IEnumerable<string> Heroes(Player game)
    {
        yield return "roster";
        game.ShowRoster(0);
        foreach (var (id, look) in FighterLook.Heroes)
        {
            yield return $"{look.Name} in the roster";
            game.Find<Carousel>("Carousel").ScrollTo(id);
            game.Wait(0.7);
        }
    }

    // Five fights bring every hero in, each on another stage, and share the moves that no hero carries.
    static IEnumerable<string> Moves(Player game)
    {
        // Teams of three in key order; the last may be smaller. Fight n takes stage 2n and enemy
        // 90 + n, so the fourth index gives stage 8 and enemy 94.
        var teams = FighterLook.Heroes.Keys.Chunk(3).ToArray();
        var others = MoveEntry.Carried().Where(move => move.Hero is null).ToArray();
        foreach (var (fight, team) in teams.Index())
        {
            yield return $"stage {fight * 2}";
            new Match
            {
                Heroes = team,
                Map = fight * 2,
                Enemies = [90 + fight],
            }.Arrange(new());
            ViewManager.SwitchView(ViewIndex.PrepareFightView);
            game.Until(() => Scenes.Current == SceneIndex.Battle).UntilFighting();
            // A passive enemy keeps its own attacks out of the moves being watched.
            game.Enemy.aiControl.aiParam = Match.PassiveAi;
            foreach (var (seat, hero) in team.Index())
            {
                yield return $"{FighterLook.Heroes[hero].Name} in a fight";
                foreach (
                    var state in (BasicState[])
                        [game.Hero.normalMoveState, game.Hero.ultimateMoveState, game.Hero.ultraMoveState]
                )
                    Watch(game, game.Hero, () => game.Hero.ChangeState(state));
                // Brings in the next teammate, with Q from the first seat and R from the second.
                // The last seat has nobody to follow.
                if (seat < team.Length - 1)
                    game.Wait(0.5)
                        .Key(seat == 0 ? Key.Q : Key.R)
                        .Until(() => game.Hero.currentChar == seat + 1)
                        .UntilFighting();
            }
            // Deals the shared moves out in turn, so that each is cast in one fight only: with
            // five teams, move 7 falls to fight 2.
            foreach (var move in others.Where((_, index) => index % teams.Length == fight))
            {
                yield return move.Name;
                Watch(game, game.Enemy, () => game.Cast(game.Enemy, move.Name, move.Role, dame: 0));
            }

            yield return "pause";
            game.Back().Wait(0.7).Back().Wait(0.5);
            yield return "result";
            // Even fights are won and odd ones lost, so that both results are shown.
            game.Fell(fight % 2 == 0 ? game.Enemy : game.Hero).UntilResult().Wait(2);
            ViewManager.I.OnResetPopup();
            game.Battle.LeaveFor(ViewIndex.MenuView);
            game.UntilMainScene();
        }
    }

    /// <summary>
    /// Waits for an idle hero and refills both sides, so that no cast starts in mid-move or short
    /// of KI. The state is read after the cast, which itself changes it, and the move counts as
    /// over once the caster leaves that state.
    /// </summary>
    static void Watch(Player game, BaseCharacter caster, Action cast)
    {
        game.Apart(80).Until(() => game.Hero.stateID == StateID.IdleStateID);
        (game.Hero.HP, game.Hero.KI, game.Enemy.HP) = (game.Hero.MaxHP, game.Hero.maxKI, game.Enemy.MaxHP);
        cast();
        var casting = caster.currentState;
        game.Until(() => caster.currentState != casting);
    }
}
