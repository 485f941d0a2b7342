/*
 * Steps the tweens of a game from one list, each on the runtime's clock while its owner may run.
 * Stopped tweens stay listed until the sweep that ends Advance.
 */
namespace AethraClash.Engine;

/// <summary>Advances a game's tweens.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(Node owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner)
                tween.Stop();
    }

    public void Advance(Runtime runtime)
    {
        // The count is taken once, so a tween added during the pass waits for the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning && runtime.MayRun(tweens[i].Owner))
                    tweens[i].Advance(runtime.Clock);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                Log.Error($"A tween of {tweens[i].Owner} failed.", exception);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
