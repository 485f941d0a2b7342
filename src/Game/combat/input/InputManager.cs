/*
 * Gathers the player's commands once per frame for the states to read. UpdateInput clears them
 * outside a fight, masks them by the tutorial's active objects, or filters them through the
 * cool-downs and locks kept in InputNote. PlayerControl refreshes those locks just before calling
 * it, so the filter works with this frame's values.
 */
using static AethraClash.Game.BattleControls;

namespace AethraClash.Game;

/// <summary>The player's commands for one frame.</summary>
public sealed class InputManager
{
    public float moveX { get; set; }
    public float moveY { get; set; }
    public bool attack { get; private set; }
    public bool charge { get; private set; }
    public bool blockPress { get; private set; }
    public bool blockHold { get; private set; }
    public bool ki { get; private set; }
    public bool vorn { get; private set; }
    public bool ultra { get; private set; }
    public bool teleport { get; private set; }

    /// <summary>A tap on the push button in a struggle.</summary>
    public bool screenTab { get; private set; }

    /// <summary>The current hero has learnt its ultra.</summary>
    public bool unlockUltra { get; set; }

    public bool IsMoving => moveX != 0 || moveY != 0;

    /// <summary>
    /// The tutorial is checked only during a fight, so outside one its commands are cleared too.
    /// </summary>
    public void UpdateInput()
    {
        if (!InGameManager.I.isFighting)
            Clear();
        else if (TutorialScene.isTutorial)
            ReadGuided();
        else
            ReadFight(InputNote.I);
    }

    void ReadGuided()
    {
        if (TutorialScene.objMoveJoystic.active)
            ReadStick();
        ReadButtons();
        // A button counts only while its tutorial object is active. Cool-downs play no part on
        // this path, as CoolDownSkill.Active does nothing in the tutorial.
        attack &= TutorialScene.objATK.active;
        ki &= TutorialScene.objKi.active;
        vorn &= TutorialScene.objVorn.active;
        ultra &= TutorialScene.objUltra.active;
        teleport &= TutorialScene.objTeleport.active;
        blockPress &= TutorialScene.objBlock.active;
        blockHold &= TutorialScene.objBlock.active;
        charge &= TutorialScene.objCharge.active;
    }

    void ReadFight(InputNote buttons)
    {
        // The cool-downs tick only here, so they stand still while the game is paused or no fight
        // is on.
        buttons.coolDownVorn.OnUpdate(Time.Delta);
        buttons.coolDownUltra.OnUpdate(Time.Delta);
        ReadStick();
        ReadButtons();
        // Presses during a cool-down are dropped before ExplainRefusals, so they raise no notice.
        vorn &= !buttons.coolDownVorn.Enable;
        ultra &= !buttons.coolDownUltra.Enable;
        // Must come before the locks are applied, since it needs the presses that they are about
        // to remove.
        ExplainRefusals(buttons);
        ki &= !buttons.lockKi.Enable;
        vorn &= !buttons.lockVorn.Enable;
        ultra &= !buttons.lockUltra.Enable && unlockUltra;
        teleport &= !buttons.lockFlash.Enable;
    }

    /// <summary>
    /// An unlearnt ultra is locked as well, so the ki test also asks for unlockUltra; otherwise one
    /// press would raise both notices.
    /// </summary>
    void ExplainRefusals(InputNote buttons)
    {
        bool lacksKi =
            (ki && buttons.lockKi.Enable)
            || (vorn && buttons.lockVorn.Enable)
            || (teleport && buttons.lockFlash.Enable)
            || (ultra && unlockUltra && buttons.lockUltra.Enable);
        // Several refused buttons in one frame share a single notice.
        if (lacksKi)
            buttons.ShowNoti(Localization.Get("Other.NotEnoughKI"));
        if (ultra && !unlockUltra)
            buttons.ShowNoti(Localization.Get("Other.RequireLevel10"));
    }

    void ReadStick()
    {
        // Scaled to length 1, so diagonals are no faster: (1, 1) becomes about (0.71, 0.71), and a
        // half tilt of (0.5, 0) counts as (1, 0).
        var stick = new Vector2(Input.Axis(Horizontal), Input.Axis(Vertical)).Normalized();
        (moveX, moveY) = (stick.X, stick.Y);
    }

    /// <summary>
    /// Pressed is for commands that fire once per push, Held for those that last; Block is read
    /// both ways.
    /// </summary>
    void ReadButtons()
    {
        attack = Input.Pressed(Attack);
        ki = Input.Pressed(Blast);
        vorn = Input.Pressed(Ultimate);
        ultra = Input.Pressed(Ultra);
        teleport = Input.Pressed(Dash);
        blockPress = Input.Pressed(Block);
        blockHold = Input.Held(Block);
        charge = Input.Held(Charge);
        screenTab = Input.Pressed(Push);
    }

    /// <summary>
    /// Also drops held commands, so that a block or charge does not go on after the fight stops.
    /// </summary>
    void Clear()
    {
        moveX = moveY = 0;
        attack = charge = blockPress = blockHold = ki = vorn = ultra = teleport = screenTab = false;
    }
}
