/*
 * Presents both teams for a few seconds and then starts loading the battle. Setup fills the places
 * from GameManager and hides the emblem. WalkedIn starts two routines side by side: Effect times
 * the clash and ends in EnterBattle, while ReadFighters loads the fighters' data during the wait.
 */
namespace AethraClash.Game;

/// <summary>The versus screen: the two teams size each other up before the battle loads.</summary>
public sealed partial class PrepareFightView : View
{
    const float ClashDelay = 0.5f;
    const float StareSeconds = 3;

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.ARCADE;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        var game = GameManager.I;
        ShowTeam(p1UIs, game.Team);
        ShowTeam(p2UIs, game.npc, game.npc2, game.npc3);
        emblem.Active = false;
    }

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusic(MusicIndex.PREPARE);
        StartRoutine(Effect());
        StartRoutine(Spread.Over(ReadFighters()));
    }

    public override void WalkedOut() => AudioManager.I.StopMusic();

    /// <summary>
    /// The view is replaced once the overlay covers the screen, so the player does not see it
    /// vanish.
    /// </summary>
    public void EnterBattle() => GlobalGUI.I.loadBattle.EnterBattle(() => ViewManager.SwitchView(ViewIndex.EmptyView));

    /// <summary>Empty slots are closed up, as the battle will do.</summary>
    static void ShowTeam(CharUI[] places, params int[] slots)
    {
        int size = GameManager.I.gameMode == GameMode.PVP ? 1 : places.Length;
        // Slots 5, -1, 7 become the team 5, 7, and the third place is given -1, which hides it. In
        // PVP only the first filled slot is kept.
        int[] team = [.. slots.Where(id => id >= 0).Take(size)];
        for (int i = 0; i < places.Length; i++)
            places[i].Show(i < team.Length ? team[i] : -1);
    }

    /// <summary>Reads the coming fight's fighters while the teams stare, so that the battle's first frame need not.</summary>
    static IEnumerable<Action> ReadFighters()
    {
        var game = GameManager.I;
        foreach (int hero in game.Team.Where(id => id >= 0))
        {
            // The results are dropped on purpose. Skeletons are cached by path, so the battle's
            // later request finds them ready. Each read is a separate action, which lets the work
            // be spread out.
            yield return () => CharacterInfo.OfHero(hero);
            yield return () => FighterSkeletons.Hero(hero);
        }
        foreach (int fighter in new[] { game.npc, game.npc2, game.npc3 }.Where(id => id >= 0))
        {
            yield return () => CharacterInfo.OfComputer(fighter);
            yield return () => FighterSkeletons.Fighter(fighter);
        }
    }

    IEnumerable<Wait> Effect()
    {
        yield return Wait.Seconds(ClashDelay);
        emblem.Active = true;
        clash.Restart();
        anim.Play(nameof(clash));
        // With the delay before the clash, the battle starts loading 3.5 seconds after the view
        // has walked in.
        yield return Wait.Seconds(StareSeconds);
        EnterBattle();
    }
}
