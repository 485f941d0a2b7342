/*
 * Turns the frame's input into state changes for the player's fighter. Update refreshes the button
 * locks, reads the input against them and then runs the current state, so this order must stay.
 * The Obey methods are there for states to call, and they try the buttons in a fixed order of
 * priority until one takes the frame.
 */
namespace AethraClash.Game;

// The player's frame, and the buttons that several states answer alike. Each Obey method says whether it used the frame up.
public sealed partial class PlayerControl
{
    public InputManager inputCtr { get; } = new();

    /// <summary>
    /// Priority runs block, charge, ki, ultimate, ultra, attack. A button whose state change is
    /// refused lets the next one try, except ki.
    /// </summary>
    public bool ObeyActionButtons()
    {
        if (ObeyHeldButtons())
            return true;

        if (inputCtr.ki)
        {
            TryChangeState(normalMoveState);
            // A ki press takes the frame even if the change is refused, so a simultaneous attack
            // is not tried.
            return true;
        }

        return ObeySpecialButtons() || (inputCtr.attack && TryChangeState(atkComboState[0]));
    }

    public bool ObeyHeldButtons() =>
        (inputCtr.blockHold && TryChangeState(blockState)) || (inputCtr.charge && TryChangeState(chargeEnergyState));

    public bool ObeySpecialButtons() =>
        (inputCtr.vorn && TryChangeState(ultimateMoveState)) || (inputCtr.ultra && TryChangeState(ultraMoveState));

    protected override void Update()
    {
        if (InGameManager.I.pause)
            return;

        if (!isDead && !Opponent.isDead)
        {
            UpdateSkillButtons();
            if (BootGameManager.isTest && Input.Pressed(Key.E))
                SwitchToNextMember();
        }

        inputCtr.UpdateInput();
        RunState();
    }

    void UpdateSkillButtons()
    {
        var buttons = InputNote.I;
        // Locked either for want of what the state needs or because the hero has not learnt it;
        // InputManager tells the two apart by unlockUltra.
        buttons.lockUltra.Enable = !ultraMoveState.CanEnterState() || !inputCtr.unlockUltra;
        buttons.lockKi.Enable = !normalMoveState.CanEnterState();
        buttons.lockVorn.Enable = !ultimateMoveState.CanEnterState();
        buttons.lockFlash.Enable = !dashState.CanEnterState();
    }

    void SwitchToNextMember()
    {
        // Wraps round: from slot 2 of 3 it goes to slot 0. If that member has no HP, no switch
        // happens.
        int next = (currentChar + 1) % baseCharInfos.Length;
        if (HP > 0 && baseCharInfos[next].hp > 0)
            SwitchChar(next);
    }
}
