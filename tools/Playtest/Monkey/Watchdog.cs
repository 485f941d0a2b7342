/*
 * Checks a running game against rules that should hold at any moment, and throws a PlayException
 * at the first breach. One Check reads the state of the game, the other a drawn picture.
 * Impossible values such as a negative balance throw at once, while states that may be brief go
 * through Passing, which adds up in stepsAmiss how long each has lasted. The tallies are right
 * only if one instance is kept and its Check(Player) is called once every StepsBetweenChecks
 * steps.
 */
namespace AethraClash.Playtest;

/// <summary>What must hold throughout any game, however it is played.</summary>
sealed class Watchdog
{
    public const int StepsBetweenChecks = 6;

    /// <summary>How long something may look amiss on its way from one sound state to another.</summary>
    const int GraceSteps = 15 * Runtime.StepsPerSecond;

    /// <summary>
    /// Keyed by the message of the fault, so each message must belong to one condition; two that
    /// shared a text would add to and reset the same tally.
    /// </summary>
    readonly Dictionary<string, int> stepsAmiss = [];

    /// <summary>The battle under way, once its fighters are there.</summary>
    public static InGameManager? Battle =>
        InGameManager.IsInstanceValid && InGameManager.I is { playerP1: not null, npcP2: not null } battle
            ? battle
            : null;

    public void Check(Player game)
    {
        // Leaving here changes no tally: a count resumes where it stood once the checks run again.
        if (Scenes.Current <= SceneIndex.BootScene || game.Runtime.Foreground.IsAlive())
            return;

        CheckBalances();
        bool isPaused = game.View is ViewIndex.PauseView or ViewIndex.HelpView && Battle != null;
        Passing("A loading overlay stays.", GlobalGUI.I.IsCovering);
        Passing("A switch of screens does not end.", ViewManager.I.IsSwitching);
        // Three amiss checks in a row throw, as tallies of 6 and 12 are within the limit and 18 is
        // not.
        Passing("Time stands still.", Time.Scale != 1 && !isPaused && Scenes.Find<PopupRevive>() == null, steps: 12);
        Passing("Time runs under the pause menu.", isPaused && Time.Scale != 0, steps: 60);
        Passing(
            "The pause menu has outlived its battle.",
            game.View == ViewIndex.PauseView && Battle == null,
            steps: 60
        );
        Passing("A result has outlived its battle.", Battle == null && Scenes.Find<ResultPopup>() != null, steps: 60);
        Passing(
            "A menu is open over a battle.",
            Battle != null && !isPaused && game.View != ViewIndex.EmptyView,
            steps: 120
        );
        if (Battle is { } battle)
            CheckFight(battle);
        else if (game.View == ViewIndex.MenuView && !ViewManager.I.IsSwitching && !GlobalGUI.I.IsCovering)
            CheckHeroes();
    }

    public void Check(DrawList picture)
    {
        foreach (ref readonly var quad in picture.Quads)
            if (!float.IsFinite(quad.Scale))
                throw new PlayException($"{quad.Picture} is drawn at a scale of {quad.Scale}.");
    }

    static void CheckBalances()
    {
        foreach (var (what, balance) in Belongings.Balances())
            if (balance < 0)
                throw new PlayException($"The player has {balance} {what}.");
    }

    static void CheckHeroes()
    {
        var heroes = ConfigDataManager.configHeroData.records;
        int[] team =
        [
            .. new[] { GameManager.I.player, GameManager.I.player2, GameManager.I.player3 }.Where(id => id >= 0),
        ];
        if (team.Length == 0 || team.Distinct().Count() < team.Length || team.Any(id => !heroes[id].getUnlocked()))
            throw new PlayException(
                $"The team [{string.Join(", ", team)}] is empty, or has a hero twice or a locked one."
            );
        if (GameManager.I.playerCache != -1)
            throw new PlayException("The first slot was never given back.");
        if (heroes.FirstOrDefault(hero => hero.getLevel() > hero.MaxLevel) is { } overgrown)
            throw new PlayException($"{overgrown.saveKey} has outgrown the last level.");
    }

    void CheckFight(InGameManager battle)
    {
        const float FarOffStage = 1000;
        // Written as a negated "less than" so that a NaN position, for which such a comparison is
        // false, also counts as lost.
        bool isLost = !(
            battle.playerP1.Position.Length() < FarOffStage && battle.npcP2.Position.Length() < FarOffStage
        );
        Passing("A fighter has left the stage.", isLost, steps: 0);
        bool runs = Time.Scale > 0 && !battle.isEndBattle && !TutorialScene.isTutorialUI;
        Passing("The fight does not go on.", runs && (!battle.isFighting || battle.pause));
        Passing("A cut-in stays.", Time.Scale > 0 && battle.isHightLightSkill);
        Passing("The hero's special move does not end.", runs && battle.playerP1.isStrongSkill);
        Passing("The enemy's special move does not end.", runs && battle.npcP2.isStrongSkill);
        bool isCalm = runs && battle.isFighting && !battle.playerP1.isStrongSkill && !battle.npcP2.isStrongSkill;
        Passing("The controls stay hidden.", isCalm && InGameGUI.I.tfControl.Opacity == 0, steps: 120);
    }

    void Passing(string fault, bool isAmiss, int steps = GraceSteps)
    {
        // The new tally is stored and compared in one go: an amiss look adds 6, a sound one resets
        // it to 0. With steps at 0 the first amiss look throws, as 6 > 0; with 60 the eleventh in
        // a row does, at 66.
        if ((stepsAmiss[fault] = isAmiss ? stepsAmiss.GetValueOrDefault(fault) + StepsBetweenChecks : 0) > steps)
            throw new PlayException(fault);
    }
}
