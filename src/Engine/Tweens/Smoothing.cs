/*
 * Solves the spring exactly over one step, taking the target as still meanwhile, so long and short
 * frames follow the same curve. The caller keeps the velocity between calls, one for each value
 * followed.
 */
namespace AethraClash.Engine;

/// <summary>A critically damped spring: it follows a moving target as fast as it can without swinging.</summary>
public static class Smoothing
{
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // The floor prevents a division by zero when smoothTime is 0.
        float frequency = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-frequency * deltaTime);
        float offset = value - target;
        float drift = (velocity + frequency * offset) * deltaTime;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 Damp(
        Vector2 value,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            Damp(value.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Damp(value.Y, target.Y, ref velocity.Y, smoothTime, deltaTime)
        );
}
