namespace AethraClash.Game;

/// <summary>A hit reaction that hands the controls back when the stun wears off.</summary>
public abstract class PlayerHitState(PlayerControl player, StateID id) : HitState(player, id)
{
    public override void CheckNextState()
    {
        if (HasRecovered)
            Fighter.ChangeState(Fighter.idleState);
    }
}

/// <summary>The player flinches.</summary>
public sealed class PlayerHitNormalState(PlayerControl player) : PlayerHitState(player, StateID.HitNormalStateID);

/// <summary>The player is thrown, and thrown afresh by every further hit.</summary>
public sealed class PlayerHitHardState(PlayerControl player) : PlayerHitState(player, StateID.HitHardStateID)
{
    protected override bool RestartsOnHit => true;
}

/// <summary>The player has fallen.</summary>
public sealed class PlayerDeadState(PlayerControl player) : DeadState(player);

/// <summary>The player has won; the HP that is left carries over in survival.</summary>
public sealed class PlayerWinState(PlayerControl player) : WinState(player)
{
    public override void EnterState()
    {
        GameManager.I.isWin = true;
        GameManager.I.currentHP = Fighter.HP;
        base.EnterState();
    }
}
