/*
 * Builds the player fighter's states and applies the rules that differ from the computer's:
 * damage, team order, boosts and defeat. ChangeState reports each new state to the opponent's AI.
 * SwitchChar brings the skill buttons into line with the new hero, and LoadLevelPower spends the
 * boosts chosen for the fight. OnDefeat offers a revival while any are left and ends the battle
 * otherwise.
 */
namespace AethraClash.Game;

/// <summary>The player's fighter.</summary>
public sealed partial class PlayerControl : BaseCharacter
{
    /// <summary>
    /// Each state receives this fighter, and since the properties have no setter they keep these
    /// instances for the fighter's life.
    /// </summary>
    public PlayerControl()
    {
        idleState = new(this);
        moveState = new(this);
        // Index and step number agree, so atkComboState[0], which the attack button enters, is the
        // opening strike.
        atkComboState =
        [
            .. Enumerable.Range(0, AtkComboState.StepCount).Select(step => new PlayerAtkComboState(this, step)),
        ];
        dashState = new(this);
        blockState = new(this);
        counterState = new(this);
        chargeEnergyState = new(this);
        normalMoveState = new(this);
        ultimateMoveState = new(this);
        ultraMoveState = new(this);
        superMoveState = new(this);
        hitNormalState = new(this);
        hitHardState = new(this);
        deadState = new(this);
        winState = new(this);
    }

    public override PlayerIdleState idleState { get; }
    public PlayerMoveState moveState { get; }
    public PlayerAtkComboState[] atkComboState { get; }
    public PlayerDashState dashState { get; }
    public PlayerBlockState blockState { get; }
    public PlayerCounterState counterState { get; }
    public override PlayerChargeEnergyState chargeEnergyState { get; }
    public PlayerNormalMoveState normalMoveState { get; }
    public PlayerUltimateMoveState ultimateMoveState { get; }
    public PlayerUltraMoveState ultraMoveState { get; }
    public PlayerSuperMoveState superMoveState { get; }
    public override PlayerHitNormalState hitNormalState { get; }
    public override PlayerHitHardState hitHardState { get; }
    public override PlayerDeadState deadState { get; }
    public override PlayerWinState winState { get; }

    protected override IEnumerable<BasicState> DataDrivenStates =>
        [moveState, counterState, normalMoveState, ultimateMoveState, ultraMoveState];

    protected override string Skin => Hero.getSkin();

    /// <summary>
    /// Looked up on each read, so it follows currentCharInfo when another member comes in.
    /// </summary>
    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[currentCharInfo.charId];

    public override void ChangeState(BasicState nextState)
    {
        base.ChangeState(nextState);
        // Sent after the base change, so that stateID is the state just entered and not the one
        // left.
        Opponent.AlertAI(stateID);
    }

    public override void SwitchChar(int id)
    {
        // Must run first: the icons and the ultra lock below are read from the member now in
        // front.
        base.SwitchChar(id);
        InputNote.I.SetIconSkill();
        inputCtr.unlockUltra = Hero.isUnlockUltra();
        if (TutorialScene.isTutorial)
            TutorialScene.isChangeHero = true;
    }

    public override void OnGetDame(HitData hit, bool isHitBlock)
    {
        // Training costs no HP. In the tutorial, hits stop counting below half: with a maximum of
        // 100, a hit at 50 still hurts and one at 49 does not. Elsewhere a hit costs at least 1.
        if (!trainingMode && !(TutorialScene.isTutorial && HP < MaxHP / 2))
            HP -= (int)Math.Max(ShareTaken(isHitBlock) * hit.getDamage_NPC(), 1);
    }

    public void Vibrate()
    {
        // Without a device the call is skipped, so Vibrate can be called on any platform.
        if (DataManager.I.isVibrateOn)
            Runtime.Current.Options.Device?.Vibrate(strength: 0.5f, seconds: 0.08f);
    }

    protected override void Jolt(HitData hit)
    {
        base.Jolt(hit);
        Vibrate();
    }

    protected override void LeadTeam(int charId)
    {
        // A swap, not a shift: the old leader moves to the newcomer's place, so player is written
        // last. From 1, 2, 3 with charId 3 comes 3, 2, 1.
        var game = GameManager.I;
        if (game.player2 == charId)
            game.player2 = game.player;
        if (game.player3 == charId)
            game.player3 = game.player;
        game.player = charId;
    }

    protected override void LoadLevelPower()
    {
        var game = GameManager.I;
        var leader = currentCharInfo;
        if (trainingMode)
            leader.ki = leader.maxKI;
        // Survival carries HP over from fight to fight: a stored 120 is restored as 120, or as 240
        // with the booster. At 0 nothing is stored and the leader keeps its own HP.
        if (game.gameMode == GameMode.SURVIVAL && game.currentHP > 0)
            leader.hp = game.BoostHp ? game.currentHP * 2 : game.currentHP;
        // Both are cleared in every mode, used or not, so neither reaches the next fight.
        game.BoostKi = game.BoostHp = false;
    }

    protected override void OnDefeat()
    {
        var battle = InGameManager.I;
        // With a limit of 1, the first defeat offers a revival and the second ends the battle; PVP
        // offers none.
        if (battle.RebornCounter < InGameManager.sMaxReborn && GameManager.I.gameMode != GameMode.PVP)
        {
            battle.RebornCounter++;
            // While this is false, InputManager clears all commands, so the fighter ignores
            // buttons behind the revival view.
            battle.isFighting = false;
            ViewManager.I.ShowRevive();
            return;
        }

        battle.BattleEnd(isWin: false);
        InGameGUI.I.ActEndFight(isPlayerWin: false);
        Opponent.OnWin();
    }
}
