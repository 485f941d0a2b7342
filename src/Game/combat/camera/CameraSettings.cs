namespace AethraClash.Game;

/// <summary>How the battle camera frames a fight. A size is half the visible height; smoothing times are seconds.</summary>
public sealed record CameraSettings(
    float orthographicSizeStart,
    float orthographicSizeMin,
    float orthographicSizeMax,
    float smoothChangeSize,
    float smoothShowP1,
    float smoothMove,
    float smoothMoveP1,
    float minCamWidth,
    float maxCamWidth,
    float headroom,
    float maxShakeAmount
)
{
    public static CameraSettings Battle => Content.Json<CameraSettings>("battle/camera.json");

    /// <summary>Canvas units to the world unit while the fighters are close.</summary>
    public float CloseZoom => Screen.CanvasSize.Y / 2 / orthographicSizeMin;
}
