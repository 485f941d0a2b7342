namespace AethraClash.Game;

/// <summary>A pooled battle object that sounds when it is handed out, and goes back once it has been heard.</summary>
public sealed class AutoPlayAudio : Component, IPooled
{
    public required SoundSource source { get; init; }
    public float lifeTime { get; init; }

    public void OnSpawned(NodePool pool)
    {
        if (!InGameManager.I.isMute)
            source.Play();
        pool.Despawn(Node, MathF.Max(lifeTime, source.Clip?.Seconds ?? 0));
    }
}
