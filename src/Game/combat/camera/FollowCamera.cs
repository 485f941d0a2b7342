namespace AethraClash.Game;

/// <summary>Carries a background layer along with the camera by a share of its travel, which makes the layer look far away.</summary>
public sealed class FollowCamera : Component
{
    float oldCamX;

    public float ratio { get; init; }

    /// <summary>The layer's <see cref="WrappedPicture"/> also slides, by <see cref="loopSpeed"/> widths for each 100 units.</summary>
    public bool isLoop { get; init; }

    public float loopSpeed { get; init; }

    protected override void Start() => oldCamX = CameraFxHandle.I.Node.Position.X;

    protected override void LateUpdate()
    {
        float camX = CameraFxHandle.I.Node.Position.X;
        Node.Position = Node.Position with { X = camX * ratio };
        if (isLoop)
            Node.Get<WrappedPicture>()!.Offset += (camX - oldCamX) * loopSpeed / 100;
        oldCamX = camX;
    }
}
