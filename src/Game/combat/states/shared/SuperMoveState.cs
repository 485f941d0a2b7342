/*
 * Runs in two phases on one clock: a dash along the direction fixed on entry, slowed by friction,
 * and a strike that ReloadState begins. The reload sets IsHitOP, which ends the dash, and restarts
 * RunTime, so IsOver measures endAtkTime from the hit instead of endMoveTime from entry.
 */
namespace AethraClash.Game;

/// <summary>The strong attack: a rush that turns into a heavy strike when it reaches the opponent.</summary>
public abstract class SuperMoveState(BaseCharacter parent) : FighterState(parent, StateID.SuperMoveStateID)
{
    Vector2 atkDirection;
    float pushSpeed;

    protected bool IsHitOP { get; private set; }

    protected bool IsOver => RunTime > (IsHitOP ? Data.endAtkTime : Data.endMoveTime);

    SuperMoveData Data => PowerData.superMoveData;

    public override void EnterState()
    {
        RunTime = 0;
        IsHitOP = false;
        pushSpeed = Data.spdMax;
        atkDirection = Fighter.GetAtkDirection();
        Fighter.PlayAnimation(AnimationIndex.SUPER_ATK_DASH);
        Fighter.PlaySound(Data.pushSound);
        CameraFxHandle.I.ShakeShort();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        IsHitOP = true;
        RunTime = 0;
        Fighter.PlayAnimation(AnimationIndex.SUPER_ATK);
        Fighter.PlaySound(Data.atkSound);
    }

    public override void ExcuseState()
    {
        // Past moveTime the dash no longer moves the fighter, but the clock runs on towards
        // endMoveTime.
        if (!IsHitOP && RunTime < Data.moveTime)
        {
            Mover.moveATK(atkDirection * pushSpeed * Time.Delta);
            pushSpeed = Slowed(pushSpeed, Data.friction);
        }

        RunTime += Time.Delta;
    }
}
