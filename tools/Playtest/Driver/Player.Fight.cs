namespace AethraClash.Playtest;

// Short cuts into a fight, and what a player sees of it.
public sealed partial class Player
{
    public InGameManager Battle => InGameManager.I;

    public PlayerControl Hero => Battle.playerP1;

    public NpcControl Enemy => Battle.npcP2;

    /// <summary>Starts the game, goes straight into a battle and waits out its intro.</summary>
    public static Player InFight(Match? match = null, Action<SaveBuilder>? save = null, Setup? setup = null) =>
        AtMainMenu(save, setup).EnterBattle(match ?? new()).UntilFighting();

    /// <summary>Loads the battle scene; the intro is still to come.</summary>
    public Player EnterBattle(Match match)
    {
        match.Arrange(new());
        Show(ViewIndex.EmptyView);
        Scenes.Load(SceneIndex.Battle);
        Step();
        if (match.IsEnemyPassive)
            Enemy.aiControl.aiParam = Match.PassiveAi;
        return this;
    }

    public Player UntilFighting() => Until(() => Battle.isFighting);

    /// <summary>Waits until neither fighter is in the middle of anything.</summary>
    public Player UntilBothIdle() =>
        Until(() => Hero.stateID == StateID.IdleStateID && Enemy.stateID == StateID.IdleStateID);

    /// <summary>Stands the fighters on the ground in the middle of the stage; a negative gap puts the hero on the right.</summary>
    public Player Apart(float gap)
    {
        float height = Battle.currentMap.p1SpawmPoint.Y;
        (Hero.Position, Enemy.Position) = (new(-gap / 2, height), new(gap / 2, height));
        return Wait(0.6);
    }

    /// <summary>Knocks out a side's whole line-up at once.</summary>
    public Player Fell(BaseCharacter side)
    {
        foreach (var member in side.baseCharInfos)
            member.hp = 0;
        side.HP = 0;
        return Until(() => side.isDead);
    }

    /// <summary>Fights like an eager beginner until the battle is decided, a revive is offered or the time is up.</summary>
    public Player Brawl(double seconds = 300, Action? eachStep = null)
    {
        var bot = new Brawler(Setup.Seed);
        for (double time = 0; time < seconds && !Battle.isEndBattle && !Hero.isDead; time += StepSeconds)
        {
            bot.Act(Hero);
            Step();
            eachStep?.Invoke();
        }

        bot.LetGo();
        return this;
    }
}
