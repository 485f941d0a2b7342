namespace AethraClash.Game;

// Where the camera wants to be, and how much it wants to see.
public sealed partial class CameraFxHandle
{
    /// <summary>How far past the stage's bounds the view may reach.</summary>
    public const float StageMargin = 20;

    /// <summary>How far inside the view's edge the player's fighter is kept when both do not fit.</summary>
    static Vector2 AnchorInset => new(5, 20);

    Vector2 HalfView => new Vector2(Screen.Aspect, 1) * mainCamera.Size;

    Vector2 Anchor => (showOnlyP2 ? npcP2 : playerP1).Position;

    Vector2 Other => (showOnlyP1 ? playerP1 : npcP2).Position;

    float TargetSize()
    {
        var gap = Vector2.Abs(Anchor - Other);
        float close = !InGameManager.I.isFighting || showOnlyP1 ? zoomSize : sizeMin;
        float wide = float.Lerp(
            close,
            settings.orthographicSizeMax,
            Maths.InverseLerp(settings.minCamWidth, settings.maxCamWidth, gap.X)
        );

        // The spread across alone would never open the view for height: a fighter knocked or diving below a view that
        // is kept on the other would drop out of sight.
        float tall = gap.Y / 2 + settings.headroom;
        return Math.Max(wide, Math.Min(tall, settings.orthographicSizeMax));
    }

    /// <summary>Midway between the fighters, unless the other is out of the view: then the anchor is kept at its edge.</summary>
    Vector2 Framing()
    {
        var (anchor, other, half) = (Anchor, Other, HalfView);
        var centre = (anchor + other) / 2;
        for (int axis = 0; axis < 2; axis++)
            if (Math.Abs(other[axis] - Node.Position[axis]) > half[axis])
                centre[axis] =
                    anchor[axis] + MathF.CopySign(half[axis] - AnchorInset[axis], other[axis] - anchor[axis]);
        return WithinStage(centre);
    }

    Vector2 WithinStage(Vector2 centre)
    {
        var inset = HalfView - new Vector2(StageMargin);
        return Vector2.Min(Vector2.Max(centre, mapInfo.Min + inset), mapInfo.Max - inset);
    }

    /// <summary>Puts the rig at a point: only the framing keeps within the stage, so a view that grows may overshoot a moment.</summary>
    void MoveTo(Vector2 centre)
    {
        var half = HalfView;
        Node.Position = centre;
        (left, right, bottom, top) = (centre.X - half.X, centre.X + half.X, centre.Y - half.Y, centre.Y + half.Y);
    }
}
