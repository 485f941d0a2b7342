namespace AethraClash.Playtest;

/// <summary>What sent the caster back to idle.</summary>
public enum MoveEnding
{
    /// <summary>The move reported that it was over.</summary>
    Over,

    /// <summary>The casting state ran out.</summary>
    EndTime,
}

/// <summary>Where the two fighters stand for a trial.</summary>
public enum Footing
{
    Near,
    Far,
    Air,
    Edge,
}

/// <summary>One cast of a move. The times are in steps from the cast.</summary>
public sealed record MoveResult(int HpLost, int FirstHit, int LastHit, int Steps, MoveEnding Ending, string? Fault);

/// <summary>A fight in which one move is cast again and again at an opponent who stands still.</summary>
public sealed class MoveTrial(Player game, MoveEntry move)
{
    const float FarGap = 220;
    const float Altitude = 130;
    const int LongestCast = 8 * Runtime.StepsPerSecond;
    const int LongestAftermath = 5 * Runtime.StepsPerSecond;

    /// <summary>Against an enemy that outlasts any move.</summary>
    public static Match Match { get; } = new() { Map = 4, IsEnemyPassive = true };

    /// <summary>How far off the move must still hit.</summary>
    public float Range =>
        Special(game.Equip(game.Enemy, move.Name, move.Role).Enemy) is { hasRanger: true } data
            ? Math.Min(data.ranger, FarGap)
            : FarGap;

    static NodePool Pool => NodePool.Named(GameConfig.EFFECT_POOL_NAME)!;

    /// <summary>Stands the fighters so that the caster faces right for a side of 1 and left for -1.</summary>
    public MoveTrial Stand(BaseCharacter caster, Footing footing, int side)
    {
        var map = game.Battle.currentMap;
        float floor = map.p1SpawmPoint.Y;
        var (gap, target, drop) = footing switch
        {
            Footing.Near => (24, new Vector2(0, floor), 0),
            Footing.Far => (Range, new Vector2(0, floor), 0),
            Footing.Air => (Math.Min(Range, 80), new Vector2(0, Altitude), 10),
            _ => (Math.Min(Range, 80), new Vector2(side * map.right, floor), 0),
        };
        caster.Opponent.Position = caster.moveHandler.InsideStage(target);
        caster.Position = caster.Opponent.Position - new Vector2(side * gap, drop);
        return Settle();
    }

    /// <summary>Holds the fighters where they are until the camera has opened on both.</summary>
    public MoveTrial Settle()
    {
        var places = (game.Hero.Position, game.Enemy.Position);
        for (int step = 0; step < 40; step++)
        {
            CameraFxHandle.I.Flash();
            Step();
            (game.Hero.Position, game.Enemy.Position) = places;
        }

        return this;
    }

    /// <summary>Casts the move and plays on until all is quiet.</summary>
    /// <param name="dame">At zero every hit takes one HP, so that the HP lost counts the hits.</param>
    public MoveResult Run(BaseCharacter caster, int? dame = 0, Action<int>? eachStep = null)
    {
        var victim = caster.Opponent;
        victim.HP = victim.MaxHP;
        int objects = CountObjects();
        game.Cast(caster, move.Name, move.Role, dame);
        // With KI to spare, the computer would follow one blast with more.
        caster.KI = 0;
        var state = caster.currentState;
        int step = 0,
            steps = 0,
            first = 0,
            last = 0;
        bool IsQuiet() => !Pool.Spawned.Any() && CountObjects() <= objects && victim.stateID == StateID.IdleStateID;

        while (steps == 0 ? step < LongestCast : step < steps + LongestAftermath && !IsQuiet())
        {
            int hp = victim.HP;
            Step();
            step++;
            if (victim.HP < hp)
                (first, last) = (first == 0 ? step : first, step);
            if (steps == 0 && caster.currentState != state)
                steps = step;
            eachStep?.Invoke(step);
        }

        string? fault =
            steps == 0 || caster.isStrongSkill ? "leaves its owner stuck"
            : Pool.Spawned.FirstOrDefault() is { } left ? $"leaves {left.Name} out of the pool"
            : CountObjects() > objects ? "leaves a unit on the stage"
            : IsStaged ? "leaves the camera or the HUD staged"
            : null;
        float endTime = Special(caster)?.endTime ?? 0;
        var ending = steps < endTime * Runtime.StepsPerSecond ? MoveEnding.Over : MoveEnding.EndTime;
        return new(victim.MaxHP - victim.HP, first, last, steps, ending, fault);
    }

    /// <summary>The seconds from the cast to the release of the move.</summary>
    public float ReleaseTime(BaseCharacter caster) =>
        (Special(caster)?.projectile ?? caster.currentPowerData.normalMoveData.projectile)!.timeCreate;

    bool IsStaged =>
        CameraFxHandle.I is { showOnlyP1: true } or { showOnlyP2: true } or { skipUseFightSpace: true }
        || game.Battle.isHightLightSkill
        || InGameGUI.I is { pushBtn.Active: true } or { tfControl.Opacity: < 1 }
        || Time.Scale != 1;

    // Even a passive enemy wanders and charges.
    void Step()
    {
        if (game.Step().Enemy.currentState is MoveState or ChargeEnergyState)
            game.Enemy.ChangeState(game.Enemy.idleState);
    }

    int CountObjects() => game.Runtime.Root.FindAll<EffectRenderer>().Count(effect => effect.IsRunning);

    SpecialMoveData? Special(BaseCharacter caster) =>
        move.Role switch
        {
            MoveRole.Ultimate => caster.currentPowerData.ultimateMoveData,
            MoveRole.Ultra => caster.currentPowerData.ultraMoveData,
            _ => null,
        };
}
