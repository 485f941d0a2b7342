namespace AethraClash.Game;

// Where the fighter is, which way it faces, and what it puts into the world.
public abstract partial class BaseCharacter
{
    /// <summary>Mirrored by the facing, and leaning towards the opponent in the air.</summary>
    public Node bodyTrans { get; private set; } = null!;

    public bool isFacingRight { get; private set; } = true;

    /// <summary>The centre of the body.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public bool Flip => bodyTrans.LocalScale.X < 0;

    /// <summary>The way the body faces.</summary>
    public Vector2 Right => bodyTrans.Right;

    public Vector2 Up => bodyTrans.Up;

    public Vector2 GetOpDirection() => (Opponent.Position - Position).Normalized();

    /// <summary>Level on the ground, straight at the opponent in the air.</summary>
    public Vector2 GetAtkDirection() => moveHandler.isGrounded ? new(isFacingRight ? 1 : -1, 0) : GetOpDirection();

    /// <summary>Faces the opponent: upright on the ground, leaning in the air.</summary>
    public void UpdateFacingEnemy()
    {
        ForceFacingEnemy();
        isFacingRight = !Flip;
        if (moveHandler.isGrounded)
            StopFacingEnemy();
    }

    /// <summary>Faces the opponent, leaning towards it even on the ground.</summary>
    public void ForceFacingEnemy()
    {
        float side = Opponent.Position.X > Position.X ? 1 : -1;
        var direction = GetOpDirection();
        bodyTrans.LocalScale = new(side, 1);
        bodyTrans.LocalRotation = direction == Vector2.Zero ? 0 : (direction * side).Angle();
    }

    public void StopFacingEnemy() => bodyTrans.LocalRotation = 0;

    public void OnRightBody() => StopFacingEnemy();

    /// <summary>The world position of a point of the body, x being forwards.</summary>
    public Vector2 CalculatorSpawnPosition(Vector2 offset) => bodyTrans.ToWorld(offset);

    /// <summary>The point at a distance from the opponent on this fighter's own side, inside the stage.</summary>
    public Vector2 PointOffOpponent(float distance) =>
        moveHandler.InsideStage(Opponent.Position - GetOpDirection() * distance);

    public void StandOffOpponent(float distance) => Position = PointOffOpponent(distance);

    /// <summary>Keeps an effect that was turned to the left from standing on its head.</summary>
    public void FlipFX(Node effect) =>
        effect.LocalScale = effect.LocalScale with { Y = MathF.CopySign(effect.LocalScale.Y, Flip ? -1 : 1) };

    /// <summary>Hits the ground flat: the thud says it, and no dust rises.</summary>
    public void Crash()
    {
        PlayAnimation(AnimationIndex.DEAD);
        UpdateFacingEnemy();
        PlaySound(SoundIndex.GROUND_SMASH);
    }

    /// <summary>Puts an entry of the fighter's data at its place on the body, pointed along <paramref name="aim"/> if there is one.</summary>
    public Node Spawn(TimedSpawn entry, Vector2? aim)
    {
        var spawned = effectSpam.SpawnPrefab(entry.prefab, CalculatorSpawnPosition(entry.offset));
        if (aim is { } direction)
            spawned.Right = direction;
        return spawned;
    }

    /// <summary>Places and aims a special move; the caller starts it.</summary>
    public BaseSkill SpawnMove(Projectile move, Vector2? aim) => Spawn(move, aim).Get<BaseSkill>()!;
}
