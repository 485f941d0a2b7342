namespace AethraClash.Game;

/// <summary>Gathers KI inside an aura, after a short wind-up.</summary>
public abstract class ChargeEnergyState(BaseCharacter parent) : FighterState(parent, StateID.ChargeEnergyStateID)
{
    bool isActiveCharge;

    /// <summary>Seconds until the charge begins; negative once the wind-up is over, and zero before the first charge.</summary>
    protected float WaitTime { get; set; }

    protected bool IsMaxKi { get; set; }

    protected virtual bool GainsKi => true;

    public override void EnterState()
    {
        isActiveCharge = false;
        IsMaxKi = Fighter.KI >= Fighter.maxKI;
        // Full already, the wind-up keeps what the last charge left of it: a fighter that has never charged stays put
        // when the button is let go, and leaves by a command.
        if (!IsMaxKi)
            WaitTime = PowerData.chargeEnergyData.waitTime;
        Fighter.PlayAnimation(IsMaxKi ? AnimationIndex.IDLE : AnimationIndex.CHARGE_HOLD);
    }

    public override void ExcuseState()
    {
        if (!IsMaxKi)
            Charge();
        Fighter.UpdateFacingEnemy();
    }

    public override void ExitState() => Fighter.effectSpam.ShowAura(false, Mover.isGrounded, PowerData.kiColor);

    protected virtual void OnFull() { }

    void Charge()
    {
        if (!isActiveCharge)
        {
            if (WaitTime < 0)
                Ignite();
            WaitTime -= Time.Delta;
        }
        else if (Fighter.KI >= Fighter.maxKI)
        {
            IsMaxKi = true;
            Fighter.effectSpam.ShowAura(false, Mover.isGrounded, PowerData.kiColor);
            Fighter.PlayAnimation(AnimationIndex.IDLE);
            OnFull();
        }
        else if (GainsKi)
        {
            Fighter.KI += PowerData.chargeEnergyData.recoverySpd * Time.Delta;
        }
    }

    void Ignite()
    {
        isActiveCharge = true;
        Fighter.PlayAnimation(AnimationIndex.CHARGE_HOLD);
        Fighter.effectSpam.ShowAuraTranform(false, PowerData.kiColor);
        Fighter.effectSpam.ShowAura(true, Mover.isGrounded, PowerData.kiColor);
    }
}
