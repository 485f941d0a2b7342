/*
 * Stages the fight before it deals any hit. StartSkill puts the opponent at the map's centre and
 * the owner beside it and 50 higher, attaches the effect, and starts IE_Tu. That routine sets
 * ready after StagingSeconds; until then Run does nothing, and afterwards the inherited Run calls
 * Act, which strikes without a contact test. OnDisable takes the effect off and resets the camera.
 */
namespace AethraClash.Game;

/// <summary>Takes both fighters to the middle of the stage, lingers on the player, and only then strikes.</summary>
public sealed class GlacenUltimate : StagedMove
{
    const float StagingSeconds = 1;
    const float StagingZoom = 50;

    static readonly Vector2 OwnerPlace = new(200, 50);

    Node? fxTu;
    bool ready;

    /// <summary>The effect that the owner wears from the staging on.</summary>
    public required ParticleEffect fxTuPrefab { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        ready = false;
        // Keeps the owner on the side it came from: at X 300 against 100, side is 1 and it lands
        // 200 to the right of centre. Equal X counts as right.
        float side = owner.Position.X >= Opponent.Position.X ? 1 : -1;
        var centre = (Map.Min + Map.Max) / 2;
        Opponent.Position = centre;
        owner.Position = centre + OwnerPlace * new Vector2(side, 1);
        CameraFxHandle.I.Flash();
        CameraFxHandle.I.ShowP1(StagingZoom, slow: true);
        Opponent.ForceFacingEnemy();
        owner.ForceFacingEnemy();
        fxTu = owner.effectSpam.SpawnPrefab(fxTuPrefab.prefab, owner.CalculatorSpawnPosition(fxTuPrefab.offset));
        fxTu.SetParent(owner.Node, keepWorld: true);
        fxTu.Rotation = owner.Node.Rotation;
        (Node.Position, Node.LocalRotation) = (centre, 0);
        Node.LocalScale = new(-side * MathF.Abs(Node.LocalScale.X), 1);
        StartRoutine(IE_Tu());
    }

    protected override void Run()
    {
        // The inherited Run also calls RunTimeOut, so that is held back during the staging too.
        if (ready)
            base.Run();
    }

    protected override void Act() => Strike(CountThenEnd(), PointOnOpponent());

    protected override string? EffectOf(Beat beat) => null;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (fxTu is null || Node.IsDestroyed)
            return;
        owner.effectSpam.DespawnPrefab(fxTu);
        fxTu = null;
        CameraFxHandle.I.ResetShow();
    }

    IEnumerable<Wait> IE_Tu()
    {
        yield return Wait.Seconds(StagingSeconds);
        ready = true;
        CameraFxHandle.I.ResetShow();
        InvokeOnStart();
    }
}
