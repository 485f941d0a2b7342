/*
 * Drives one combo step from its own entry in atkData, leaving the choice of the next step to the
 * derived states. Each frame moves the lunge and then the clock, and may switch on a delayed hit
 * box. The attacker learns the outcome through ReloadState, which ends the lunge and decides
 * whether leaving earns KI.
 */
namespace AethraClash.Game;

/// <summary>One of the four steps of the combo: a lunge that stops where the blow lands.</summary>
public abstract class AtkComboState(BaseCharacter parent, int comboIndex)
    : FighterState(parent, StateID.AtkComboStateID)
{
    public const int StepCount = 4;
    const float KiPerLandedStep = 5;

    Vector2 atkDirection;
    float atkSpeed;
    bool isAttack;

    protected int ComboIndex => comboIndex;

    protected AtkStateData Data => PowerData.atkData[comboIndex];

    protected bool IsHitOP { get; private set; }

    protected bool IsHitBlock { get; private set; }

    public override void EnterState()
    {
        RunTime = 0;
        IsHitOP = IsHitBlock = isAttack = false;
        Fighter.PlayAnimation(Data.AnimationOf(comboIndex));
        Fighter.UpdateFacingEnemy();
        atkDirection = Fighter.GetAtkDirection();
        atkSpeed = Data.spdMax;
        Fighter.PlaySound(Data.atkSound);
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // Messages of other kinds are ignored, so the flags keep their values.
        if (reloadData is AtkReloadParam blow)
            (IsHitOP, IsHitBlock) = blow;
    }

    public override void ExcuseState()
    {
        if (!IsHitOP && !IsHitBlock && RunTime < Data.moveTime)
        {
            Mover.moveATK(atkDirection * atkSpeed * Time.Delta);
            // Friction is taken off evenly: a speed of 300 with friction 600 is spent after 0.5
            // seconds, even if moveTime is longer.
            atkSpeed = Math.Max(0, atkSpeed - Data.friction * Time.Delta);
        }

        RunTime += Time.Delta;
        // isAttack lets the hit box be switched on once per entry.
        if (Data.useDelayAttack && !isAttack && RunTime > Data.delayAttack)
        {
            isAttack = true;
            Fighter.SetHitDataIndex(HitDataIndexName.ATK_COMBO_4);
            Fighter.animator.AttackCollier.Active = true;
        }
    }

    public override void ExitState()
    {
        if (IsHitOP && Fighter.KI < Fighter.maxKI)
            Fighter.KI += KiPerLandedStep;
    }
}
