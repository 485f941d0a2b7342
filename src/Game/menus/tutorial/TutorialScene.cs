/*
 * Runs the first battle's lessons in order. OnCreate raises the shared flags, Start covers the
 * controls and starts Guide, and Guide takes each lesson through Begin, Practise and End. Practise
 * picks the routine that waits for the player to do what is taught. When the lessons are over,
 * Guide unlocks the controls, frees the enemy and starts the real fight; OnDisable lowers the
 * flags.
 */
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

    /// <summary>The KI lesson is over once the blast has gone and this much is left.</summary>
    const float KiToKeep = 50;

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

    /// <summary>
    /// The flags are shared and outlive a scene, so all three are set afresh here. The keys get 1,
    /// which TutorialView1 reads as pending. They are written directly, so a guide that was already
    /// done becomes pending again, which MarkPending would not allow.
    /// </summary>
    protected override void OnCreate()
    {
        (isTutorial, isTutorialUI, isChangeHero) = (true, true, false);
        foreach (string key in OverlayKeys)
            Preferences.Current.SetInt(key, 1);
        Preferences.Current.Flush();
    }

    /// <summary>
    /// The controls must be covered before the guide runs, because Begin opens a gate that
    /// CoverControls would shut again.
    /// </summary>
    protected override void Start()
    {
        CoverControls();
        StartRoutine(Guide());
    }

    protected override void OnDisable()
    {
        // The analytics object may be gone before this scene when the game closes.
        if (FirebaseAnalyticsManager.IsInstanceValid)
            FirebaseAnalyticsManager.instance.tutorial_complete();
        isTutorial = isTutorialUI = false;
    }

    /// <summary>
    /// Ends when the condition holds or after PatienceSeconds, and does not tell which, so callers
    /// must cope with both. A condition that holds already costs no frame.
    /// </summary>
    static IEnumerable<Wait> AtMostUntil(Func<bool> condition)
    {
        for (float waited = 0; waited < PatienceSeconds && !condition(); waited += Time.Delta)
            yield return Wait.NextFrame;
    }

    static Wait UntilIdle(BaseCharacter fighter) => Wait.For(AtMostUntil(() => fighter.stateID == StateID.IdleStateID));

    /// <summary>Counts the frames in which a command is given, this one included, until there have been so many.</summary>
    static IEnumerable<Wait> Presses(Func<bool> isGiven, int count = 1)
    {
        // The count rises only in frames where the command is given. With a count of 3, the first
        // two such frames wait on and the third ends the loop. Frames are counted, not separate
        // presses.
        for (int given = 0; !isGiven() || ++given < count; )
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// The input is read when the lesson starts, and the lambdas keep to that one object.
    /// </summary>
    static IEnumerable<Wait> Practise(string control)
    {
        var input = Hero.inputCtr;
        return control switch
        {
            BattleControls.Horizontal => Approach(),
            BattleControls.Attack => Presses(() => input.attack, BlowsToStrike),
            BattleControls.Block => Guard(),
            BattleControls.Blast => SpendKi(),
            BattleControls.Dash => Presses(() => input.teleport),
            BattleControls.Charge => GatherKi(),
            BattleControls.Ultimate => Presses(() => input.vorn),
            BattleControls.Ultra => Ultra(),
            _ => ChangeHero(),
        };
    }

    static IEnumerable<Wait> Approach()
    {
        yield return Wait.Until(() => Hero.inputCtr.IsMoving);
        yield return Wait.Until(() => Vector2.Distance(Hero.Position, Enemy.Position) <= targetMoveDistance);
        // Clears the last direction, so that it does not carry the hero on after the lesson.
        Hero.inputCtr.moveX = Hero.inputCtr.moveY = 0;
    }

    static IEnumerable<Wait> Guard()
    {
        yield return Wait.Until(() => Hero.stateID == StateID.BlockStateID);
        // The enemy is let loose only once the hero is blocking, so the player sees a guard at
        // work. Both waits after this have a limit, about 12 seconds together.
        Enemy.trainingMode = false;
        // Set free, the computer goes for the hero: it is over once the computer is idle again.
        yield return Wait.For(AtMostUntil(() => Enemy.stateID != StateID.IdleStateID));
        Enemy.trainingMode = true;
        yield return UntilIdle(Enemy);
    }

    static IEnumerable<Wait> SpendKi()
    {
        yield return Wait.For(Presses(() => Hero.inputCtr.ki));
        // With 60 KI left this passes at once; with 40 it waits until the KI is back at 50.
        yield return Wait.Until(() => Hero.KI >= KiToKeep);
    }

    static IEnumerable<Wait> GatherKi()
    {
        yield return Wait.For(Presses(() => Hero.inputCtr.charge));
        yield return Wait.Seconds(ChargeSeconds);
    }

    static IEnumerable<Wait> Ultra()
    {
        yield return Wait.For(Presses(() => Hero.inputCtr.ultra));
        yield return Wait.Until(() => Hero.stateID != StateID.UlTraMoveStateID);
    }

    static IEnumerable<Wait> ChangeHero()
    {
        // Drops a change made before this lesson, so that only a new one counts. A team of one has
        // nobody to change to and passes at once.
        isChangeHero = false;
        yield return Wait.Until(() => isChangeHero || Hero.baseCharInfos.Length == 1);
    }

    IEnumerable<Wait> Guide()
    {
        // The hero, the enemy and their states are used from here on, so the fight has to be
        // running.
        yield return Wait.Until(() => InGameManager.I.isFighting);
        FirebaseAnalyticsManager.instance.tutorial_begin();
        Enemy.trainingMode = true;
        foreach (var lesson in Lesson.All)
        {
            Begin(CurrentLesson = lesson);
            Log.Info($"Lesson: {lesson.Control}");
            yield return Wait.For(Practise(lesson.Control));
            End(lesson);
            CurrentLesson = null;
            // Leaves the ultimate time to play out before the next lesson opens its control.
            if (lesson.Control == BattleControls.Ultimate)
                yield return Wait.Seconds(UltimateSeconds);
        }

        yield return Wait.Seconds(SwitchSeconds);
        UnlockAll();
        Enemy.trainingMode = false;
        objAlert.Active = true;
        yield return Wait.For(InGameManager.I.IEStartGame());
        // Only the guided steps are over here: isTutorial stays set until the scene is disabled.
        objAlert.Active = isTutorialUI = false;
    }
}
