namespace AethraClash.Game;

// The guided steps. Whatever does not wait for the player has a time limit, so that nothing can hold the guide up.
public sealed partial class TutorialScene : SingletonMono<TutorialScene>
{
    const float targetMoveDistance = 30;
    const int BlowsToStrike = 3;
    const float ChargeSeconds = 1.5f;
    const float UltimateSeconds = 2;
    const float SwitchSeconds = 0.5f;
    const float PatienceSeconds = 6;

    /// <summary>The menus' guides, which wait for the player from now on.</summary>
    static readonly string[] OverlayKeys =
    [
        "DailyGift",
        "SelectModeView",
        "SelectLevelView",
        "StoryModeView",
        "BoosterDialog",
        "SelectMapView",
        "Epickey",
        "MenuView",
        "tutorial_campaign",
    ];

    /// <summary>The lesson that is on screen.</summary>
    public Lesson? CurrentLesson { get; private set; }

    static PlayerControl Hero => InGameManager.I.playerP1;

    static NpcControl Enemy => InGameManager.I.npcP2;

    protected override void OnCreate()
    {
        (isTutorial, isTutorialUI, isChangeHero) = (true, true, false);
        foreach (string key in OverlayKeys)
            Preferences.Current.SetInt(key, 1);
        Preferences.Current.Flush();
    }

    protected override void Start()
    {
        CoverControls();
        StartRoutine(Guide());
    }

    protected override void OnDisable()
    {
        if (FirebaseAnalyticsManager.IsInstanceValid)
            FirebaseAnalyticsManager.instance.tutorial_complete();
        isTutorial = isTutorialUI = false;
    }

    static IEnumerable<Wait> AtMostUntil(Func<bool> condition)
    {
        for (float waited = 0; waited < PatienceSeconds && !condition(); waited += Time.Delta)
            yield return Wait.NextFrame;
    }

    static Wait UntilIdle(BaseCharacter fighter) => Wait.For(AtMostUntil(() => fighter.stateID == StateID.IdleStateID));

    /// <summary>Waits for a command, keeping up the KI that its move costs.</summary>
    static IEnumerable<Wait> Command(Func<bool> isGiven, float kiCost = 0)
    {
        do
        {
            Hero.KI = Math.Max(Hero.KI, kiCost);
            yield return Wait.NextFrame;
        } while (!isGiven());
    }

    static IEnumerable<Wait> Practise(string control)
    {
        var (input, data) = (Hero.inputCtr, Hero.currentPowerData);
        return control switch
        {
            BattleControls.Horizontal => Approach(),
            BattleControls.Attack => Enumerable.Range(0, BlowsToStrike).SelectMany(_ => Command(() => input.attack)),
            BattleControls.Block => Guard(),
            BattleControls.Blast => Command(() => input.ki, data.normalMoveData.kiCost),
            BattleControls.Dash => Command(() => input.teleport, data.dashStateData.kiCost),
            BattleControls.Charge => GatherKi(),
            BattleControls.Ultimate => Command(() => input.vorn, data.ultimateMoveData.kiCost),
            BattleControls.Ultra => Command(() => input.ultra, data.ultraMoveData.kiCost),
            _ => ChangeHero(),
        };
    }

    static IEnumerable<Wait> Approach()
    {
        yield return Wait.Until(() => Hero.inputCtr.IsMoving);
        yield return Wait.Until(() => Vector2.Distance(Hero.Position, Enemy.Position) <= targetMoveDistance);
        Hero.inputCtr.moveX = Hero.inputCtr.moveY = 0;
    }

    static IEnumerable<Wait> Guard()
    {
        yield return Wait.Until(() => Hero.stateID == StateID.BlockStateID);
        yield return UntilIdle(Enemy);
        Enemy.trainingMode = false;
        // Left to itself the computer might as well charge or back away, and there would be nothing to block.
        Enemy.aiControl.ForceChangeTask(TaskIndex.WantToAtk);
        yield return Wait.For(AtMostUntil(() => Enemy.stateID == StateID.AtkComboStateID));
        Enemy.trainingMode = true;
        yield return UntilIdle(Enemy);
        Enemy.aiControl.ForceStopTask();
        Enemy.ChangeState(Enemy.idleState);
    }

    static IEnumerable<Wait> GatherKi()
    {
        // With a full bar there would be nothing to see.
        Hero.KI = Math.Min(Hero.KI, Hero.maxKI / 2);
        yield return Wait.For(Command(() => Hero.inputCtr.charge));
        yield return Wait.Seconds(ChargeSeconds);
    }

    static IEnumerable<Wait> ChangeHero()
    {
        isChangeHero = false;
        yield return Wait.Until(() => isChangeHero || Hero.baseCharInfos.Length == 1);
    }

    IEnumerable<Wait> Guide()
    {
        yield return Wait.Until(() => InGameManager.I.isFighting);
        FirebaseAnalyticsManager.instance.tutorial_begin();
        Enemy.trainingMode = true;
        foreach (var lesson in Lesson.All)
        {
            // A press that came while the last move still ran would end the lesson with nothing shown.
            yield return UntilIdle(Hero);
            Begin(CurrentLesson = lesson);
            Log.Info($"Lesson: {lesson.Control}");
            yield return Wait.For(Practise(lesson.Control));
            End(lesson);
            CurrentLesson = null;
            if (lesson.Control == BattleControls.Ultimate)
                yield return Wait.Seconds(UltimateSeconds);
        }

        yield return Wait.Seconds(SwitchSeconds);
        UnlockAll();
        Enemy.trainingMode = false;
        objAlert.Active = true;
        yield return Wait.For(InGameManager.I.IEStartGame());
        objAlert.Active = isTutorialUI = false;
    }
}
