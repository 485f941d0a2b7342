namespace AethraClash.Engine;

/// <summary>A component on a pooled node that wants to know when the node is handed out and taken back.</summary>
public interface IPooled
{
    void OnSpawned(NodePool pool);

    void OnDespawned() { }
}
