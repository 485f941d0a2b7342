namespace AethraClash.Game;

/// <summary>Runs one battle: it sets the stage and the fighters up, plays the intro, keeps the clock and decides the end.</summary>
public sealed partial class InGameManager : SingletonMono<InGameManager>
{
    /// <summary>The revives allowed in one battle.</summary>
    public const int sMaxReborn = 1;

    const float QuickWinSeconds = 180;

    public MapInfo currentMap { get; private set; } = null!;

    public PlayerControl playerP1 { get; private set; } = null!;

    public NpcControl npcP2 { get; private set; } = null!;

    public PlayerControl Player => playerP1;

    public NpcControl NPC => npcP2;

    /// <summary>Sound was off when the battle began.</summary>
    public bool isMute { get; private set; }

    public int RebornCounter { get; set; }

    /// <summary>Blows are being traded: not the intro, a change of member, the revive offer or the end.</summary>
    public bool isFighting { get; set; }

    /// <summary>The loading overlay has been told to go.</summary>
    public bool hideLoading { get; private set; }

    /// <summary>The seconds fought.</summary>
    public float fightTime { get; private set; }

    /// <summary>Short enough for a level's second star.</summary>
    public bool WasQuick => fightTime < QuickWinSeconds || TutorialScene.isTutorial;

    public bool pause { get; private set; }

    public bool isEndBattle { get; set; }

    /// <summary>A special move's cut-in is showing.</summary>
    public bool isHightLightSkill => fxSkill is { Node.Active: true };

    public FxSkill? fxSkill { get; init; }

    /// <summary>False for the bare instance that is made when the manager is asked for outside a battle.</summary>
    public bool HoldsBattle { get; init; }

    public void OnHightLightSkill(bool isPlayer, bool isShow)
    {
        if (isShow)
            fxSkill?.OnShow(isPlayer);
        else
            fxSkill?.Node.Active = false;
    }

    public void OnPause()
    {
        pause = true;
        playerP1.OnPause();
        npcP2.OnPause();
    }

    public void OnResume()
    {
        pause = false;
        playerP1.OnResume();
        npcP2.OnResume();
    }

    /// <summary>Decides the battle; only the first verdict counts.</summary>
    public void BattleEnd(bool isWin)
    {
        if (isEndBattle)
            return;
        isEndBattle = true;
        isFighting = false;
        if (isWin)
            InGameGUI.I.ExcuteWinFX();
        else
            InGameGUI.I.ExcuteLoseFX();
        if (TutorialScene.isTutorial)
            // The third hero was only lent, so leaving the scene must not put it back.
            game.player3 = _player3 = -1;
    }

    public void ChangeScene() => GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);

    /// <summary>Goes to a screen of the main scene. A blow that lands during the fade decides nothing.</summary>
    public void LeaveFor(ViewIndex view, ViewParams? viewParams = null)
    {
        (isEndBattle, isFighting) = (true, false);
        game.ClearToMenu(view, viewParams);
        ChangeScene();
    }

    protected override void OnCreate() => isMute = !DataManager.I.isSoundOn;

    protected override void Start()
    {
        if (!HoldsBattle)
            return;
        InitBattle();
        // The pause screen is first opened in mid-fight, so it is made behind the curtain.
        StartRoutine(Spread.Over([() => ViewManager.I.view_Pool.Prepare(UITemplates.NameOf(ViewIndex.PauseView))]));
        StartRoutine(StartFight());
        if (game.gameMode != GameMode.TOURNAMENT)
            FirebaseAnalyticsManager.instance.Play_Level();
    }

    protected override void Update()
    {
        if (isFighting && !pause)
            fightTime += Time.Delta;
    }

    protected override void OnDisable()
    {
        if (currentMap is null)
            return;
        // A duel borrows the first slot, and whatever ends the duel gives it back.
        if (!IsDuel)
            ResetPlayer();
        if (AudioManager.IsInstanceValid)
            AudioManager.I.StopMusic();
    }
}
