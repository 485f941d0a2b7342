/*
 * Adds to the player's special move its own charge sound, cool-down, backfire hit and aim.
 */
namespace AethraClash.Game;

/// <summary>The player's ultra.</summary>
public sealed class PlayerUltraMoveState(PlayerControl player)
    : PlayerSpecialMoveState(player, StateID.UlTraMoveStateID)
{
    protected override HitDataIndexName Backfire => HitDataIndexName.ULTIMATE_END;

    public override void EnterState()
    {
        base.EnterState();
        // PlaySound reports whether it played the clip; on false the ultimate's charge sound
        // stands in.
        if (!Fighter.audioHandle.PlaySound(SoundIndex.ULTIMATE_SKILL_CHARGE))
            Fighter.PlaySound(SoundIndex.FINAL_SKILL_CHARGE);
        StartCoolDown(InputNote.I.coolDownUltra, PowerData.getCoolDownUltra(Fighter.Level));
    }

    protected override Vector2 UltraAim(Vector2 origin) => Fighter.Opponent.Position - origin;
}
