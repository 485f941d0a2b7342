namespace AethraClash.Playtest;

// Special moves on demand, whoever the fighters are.
public sealed partial class Player
{
    /// <summary>Gives a fighter a move of content/moves as its ultra, and has it cast that.</summary>
    /// <param name="dame">Replaces the damage of all of the fighter's hits.</param>
    public Player Cast(BaseCharacter caster, string move, int? dame = null)
    {
        var data = FighterFile.Read("heroes/kivano", moves => moves with { ultra = move });
        if (dame is { } damage)
            data = data with { hitDataList = [.. data.hitDataList.Select(hit => hit with { dame = damage })] };
        caster.levelPowerInfo[0] = caster.currentPowerData with { ultraMoveData = data.ultraMoveData, hitDataList = data.hitDataList };
        caster.KI = caster.maxKI;
        caster.ChangeState(caster == Hero ? Hero.ultraMoveState : Enemy.ultraMoveState);
        return this;
    }

    /// <summary>Brings the hero's sweeping beam down on a beam that the enemy has just fired.</summary>
    public Player IntoStruggle()
    {
        Apart(170).Cast(Hero, "sweeping-beam").Wait(0.56);
        return Cast(Enemy, "torrent-beam").Until(() => Hero.ultraMoveState.hitUltimateMove, seconds: 2);
    }
}
