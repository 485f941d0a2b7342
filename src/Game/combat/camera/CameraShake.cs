/*
 * Shakes a node by giving it a random offset and tilt that weaken until the time set by Shake or
 * ShakeShort runs out. Those two only set the counters; Update does the moving.
 */
namespace AethraClash.Game;

/// <summary>Jolts its node about its resting place. A new shake replaces the one that is running.</summary>
public sealed class CameraShake : Component
{
    const float FadePerSecond = 2;

    Vector2 originalPos;

    public float maxShakeAmount { get; init; } = 0.7f;

    public float shakeDuration { get; private set; }

    public float shakeAmount { get; private set; }

    public void Shake() => (shakeDuration, shakeAmount) = (0.3f, maxShakeAmount);

    public void ShakeShort() => (shakeDuration, shakeAmount) = (0.15f, maxShakeAmount / 2);

    /// <summary>
    /// The place held on enabling becomes the rest, and Update writes it back on every unpaused
    /// frame.
    /// </summary>
    protected override void OnEnable() => originalPos = Node.LocalPosition;

    protected override void Update()
    {
        if (Time.Scale == 0)
            return;

        bool isShaking = shakeDuration > 0;
        Node.LocalPosition = isShaking ? originalPos + Rng.InsideUnitCircle() * shakeAmount : originalPos;
        Node.LocalRotation = isShaking ? Rng.Value * shakeAmount : 0;
        shakeDuration = Math.Max(0, shakeDuration - Time.Delta);
        // With the default 0.7, a full shake has faded to about 0.1 when its 0.3 seconds end.
        shakeAmount = Math.Max(0, shakeAmount - FadePerSecond * Time.Delta);
    }
}
