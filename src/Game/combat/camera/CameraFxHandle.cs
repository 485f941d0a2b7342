namespace AethraClash.Game;

/// <summary>The battle camera's rig: it keeps both fighters in view, or shows one alone, and shakes with the blows.</summary>
public sealed partial class CameraFxHandle : SingletonMono<CameraFxHandle>
{
    const float TutorialWidening = 1.2f;

    CameraSettings settings = CameraSettings.Battle;
    Camera mainCamera = null!;
    CameraShake shake = null!;
    MapInfo mapInfo = null!;
    Node playerP1 = null!;
    Node npcP2 = null!;
    float sizeMin;
    float zoomSize;
    float sizeVelocity;
    Vector2 velocity;

    /// <summary>The edges of the view, which fighters cannot leave.</summary>
    public float top { get; private set; }
    public float bottom { get; private set; }
    public float left { get; private set; }
    public float right { get; private set; }

    public bool showOnlyP1 { get; private set; }
    public bool showOnlyP2 { get; private set; }

    /// <summary>During a cut-in the fighters are bound by the stage instead of the view.</summary>
    public bool skipUseFightSpace { get; set; }

    public bool isInitDone { get; private set; }

    public static Node Build()
    {
        var settings = CameraSettings.Battle;
        var lens = new Node("Camera").With(
            new Camera { Size = settings.orthographicSizeStart },
            new CameraShake { maxShakeAmount = settings.maxShakeAmount }
        );
        return new Node("CameraRig").With(new CameraFxHandle()).With(lens);
    }

    /// <summary>Gives the camera its two fighters. It goes to them from where it stands.</summary>
    public void SetP(Node p1_, Node p2_)
    {
        mapInfo = InGameManager.I.currentMap;
        ResetShow();
        mainCamera = Node.Find<Camera>()!;
        shake = Node.Find<CameraShake>()!;
        (playerP1, npcP2) = (p1_, p2_);
        isInitDone = true;

        // The first battle shows more of the stage: from the next reset on, and a little more with each newcomer.
        if (TutorialScene.isTutorial)
            settings = settings with { orthographicSizeMin = settings.orthographicSizeMin * TutorialWidening };
    }

    /// <summary>Back to both fighters, at full speed unless the battle is paused.</summary>
    public void ResetShow()
    {
        if (!InGameManager.I.pause)
            Time.Scale = 1;
        showOnlyP1 = showOnlyP2 = false;
        sizeMin = settings.orthographicSizeMin;
        zoomSize = settings.orthographicSizeStart;
    }

    /// <summary>Shows the player's fighter alone; a size of zero keeps the last zoom.</summary>
    public void ShowP1(float orthographicSize, bool slow) => ShowOne(isPlayer: true, orthographicSize);

    /// <summary>Shows the computer's fighter alone; a size of zero keeps the last zoom.</summary>
    public void ShowP2(float orthographicSize, bool slow) => ShowOne(isPlayer: false, orthographicSize);

    /// <summary>Cuts to the new framing at once.</summary>
    public void Flash() => MoveTo(Framing());

    public void ShakeNormal() => shake.Shake();

    public void ShakeShort() => shake.ShakeShort();

    protected override void LateUpdate()
    {
        if (!isInitDone || !InGameManager.I.hideLoading)
            return;

        var (sizeTime, moveTime) = showOnlyP1
            ? (settings.smoothShowP1, settings.smoothMoveP1)
            : (settings.smoothChangeSize, settings.smoothMove);
        var target = Framing();
        mainCamera.Size = Smoothing.Damp(mainCamera.Size, TargetSize(), ref sizeVelocity, sizeTime, Time.Delta);
        MoveTo(Smoothing.Damp(Node.Position, target, ref velocity, moveTime, Time.Delta));
    }

    void ShowOne(bool isPlayer, float size)
    {
        (showOnlyP1, showOnlyP2) = (isPlayer, !isPlayer);
        if (size > 0)
            zoomSize = size;
    }
}
