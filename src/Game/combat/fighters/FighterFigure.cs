namespace AethraClash.Game;

/// <summary>
/// Draws a fighter on its body, but not slavishly: the figure eases into the body's lean, keeps its feet above the
/// floor and stands back from an opponent that its box would let it sink into. Nothing here changes a fight.
/// </summary>
public sealed class FighterFigure(Skeleton skeleton) : VisualRenderer(skeleton)
{
    const float FollowRate = 26;
    const float DangleRate = 14;

    /// <summary>The steepest lean of a fighter who is not aiming at anything.</summary>
    const float EasyLean = 28;

    const float HoverHeight = 0.8f;
    const float HoverSeconds = 1.5f;
    const float HalfStance = 10;

    /// <summary>Blows land at about this distance, whatever the length of the arms that deal them.</summary>
    const float StrikingDistance = 17;

    const float ShareOfOverreach = 0.62f;

    /// <summary>The gap at which standing back begins, and the one by which it is complete.</summary>
    static readonly Vector2 Far = new(64, 36);
    static readonly Vector2 Near = new(22, 16);

    BaseCharacter fighter = null!;
    MapInfo map = null!;
    float lean;
    float stoodBack;
    float hoverPhase;

    /// <summary>The middle of the figure as it is drawn.</summary>
    public Vector2 Centre
    {
        get
        {
            var (sin, cos) = float.SinCosPi(lean / 180);
            float lowest = map.ground + FighterTemplates.BodySize.Y / 2 * cos + HalfStance * Math.Abs(sin);
            return new(fighter.Position.X + stoodBack, Math.Max(fighter.Position.Y, lowest));
        }
    }

    /// <summary>From the skeleton, which stands on its origin, to the world.</summary>
    public Matrix3x2 Placement =>
        Matrix3x2.CreateTranslation(0, Hover - FighterTemplates.BodySize.Y / 2)
        * Maths.Placement(Centre, lean * Side, new(Side, 1));

    float Hover => skeleton.Aloft * HoverHeight * float.SinPi(2 * hoverPhase);

    float Side => fighter.Flip ? -1 : 1;

    /// <summary>A blow, a shot or an aura leaves along the body, so the figure must lie along it too.</summary>
    bool IsAiming =>
        fighter.stateID
            is not (
                StateID.IdleStateID
                or StateID.MoveStateID
                or StateID.BlockStateID
                or StateID.HitNormalStateID
                or StateID.HitHardStateID
                or StateID.NullStateID
            );

    public override void Draw(DrawList list) => skeleton.Draw(list, Placement, Tint);

    protected override void OnCreate() =>
        (fighter, map) = (Node.FindAbove<BaseCharacter>()!, InGameManager.I.currentMap);

    protected override void LateUpdate()
    {
        bool isGrounded = fighter.moveHandler.isGrounded;
        float limit =
            IsAiming ? 90
            : isGrounded ? 0
            : EasyLean;
        lean = Follow(lean, Math.Clamp(fighter.bodyTrans.LocalRotation * Side, -limit, limit), FollowRate);
        stoodBack = Follow(stoodBack, ElbowRoom(), FollowRate);
        skeleton.Aloft = Follow(skeleton.Aloft, isGrounded ? 0 : 1, DangleRate);
        hoverPhase = (hoverPhase + Time.Delta / HoverSeconds) % 1;
    }

    static float Follow(float value, float target, float rate) =>
        float.Lerp(target, value, MathF.Exp(-rate * Time.Delta));

    float ElbowRoom()
    {
        if (skeleton.Data?.Rig is not FighterRig rig || !fighter.Opponent.IsAlive())
            return 0;

        var gap = fighter.Opponent.Position - fighter.Position;
        var nearness = Vector2.Clamp((Far - Vector2.Abs(gap)) / (Far - Near), Vector2.Zero, Vector2.One);
        float room = Math.Max(0, rig.Reach - StrikingDistance) * ShareOfOverreach * nearness.X * nearness.Y;
        // Fading out as they draw level lets one fly through the other without a jump.
        return -room * Math.Clamp(gap.X / HalfStance, -1, 1);
    }
}
