namespace AethraClash.Game;

/// <summary>The player's ultimate, which may glide up to the opponent before it is released.</summary>
public sealed class PlayerUltimateMoveState(PlayerControl player)
    : PlayerSpecialMoveState(player, StateID.UltimateMoveStateID)
{
    Tween? glide;

    public override void EnterState()
    {
        base.EnterState();
        Fighter.PlaySound(SoundIndex.FINAL_SKILL_CHARGE);
        StartCoolDown(InputNote.I.coolDownVorn, PowerData.getCoolDownVorn(Fighter.Level));
    }

    public override void ExitState()
    {
        // A glide that outlived the state would release a move that nobody takes back.
        glide?.Stop();
        glide = null;
        base.ExitState();
    }

    protected override void Release(Projectile move)
    {
        if (Data is UltimateMoveData { flash: true, flashTime: > 0 } data)
            Glide(data, move);
        else
            base.Release(move);
    }

    void Glide(UltimateMoveData data, Projectile move) =>
        glide = Fighter
            .Node.MoveTo(Fighter.PointOffOpponent(data.flashDelta), data.flashTime)
            .Eased(Ease.InOutQuad)
            .OnComplete(() => Launch(move));
}
