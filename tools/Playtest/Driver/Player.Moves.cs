namespace AethraClash.Playtest;

/// <summary>The three buttons that a move can be put on.</summary>
public enum MoveRole
{
    Blast,
    Ultimate,
    Ultra,
}

// Special moves on demand, whoever the fighters are.
public sealed partial class Player
{
    /// <summary>Gives a fighter a move of content/moves, with the first hero's hits.</summary>
    /// <param name="dame">Replaces the damage of all of those hits.</param>
    public Player Equip(BaseCharacter caster, string move, MoveRole role, int? dame = null)
    {
        var data = FighterFile.Read(
            "heroes/kivano",
            moves =>
                role switch
                {
                    MoveRole.Blast => moves with { blast = move },
                    MoveRole.Ultimate => moves with { ultimate = move },
                    _ => moves with { ultra = move },
                }
        );
        caster.levelPowerInfo[0] = caster.currentPowerData with
        {
            normalMoveData = data.normalMoveData,
            ultimateMoveData = data.ultimateMoveData,
            ultraMoveData = data.ultraMoveData,
            hitDataList = [.. data.hitDataList.Select(hit => hit with { dame = dame ?? hit.dame })],
        };
        return this;
    }

    /// <summary>Has a fighter cast any move: see <see cref="Equip"/>.</summary>
    public Player Cast(BaseCharacter caster, string move, MoveRole role = MoveRole.Ultimate, int? dame = null)
    {
        Equip(caster, move, role, dame);
        BasicState[] states =
            caster == Hero
                ? [Hero.normalMoveState, Hero.ultimateMoveState, Hero.ultraMoveState]
                : [Enemy.normalMoveState, Enemy.ultimateMoveState, Enemy.ultraMoveState];
        caster.KI = caster.maxKI;
        caster.ChangeState(states[(int)role]);
        return this;
    }

    /// <summary>Brings the hero's sweeping beam down on a beam that the enemy has just fired.</summary>
    public Player IntoStruggle()
    {
        Apart(200).Cast(Hero, "sweeping-beam", MoveRole.Ultra).Wait(0.02);
        return Cast(Enemy, "torrent-beam", MoveRole.Ultra).Until(() => Hero.ultraMoveState.hitUltimateMove, seconds: 2);
    }
}
