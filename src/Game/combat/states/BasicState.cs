namespace AethraClash.Game;

/// <summary>One state of a fighter's state machine. A fighter keeps one object per state for its whole life.</summary>
public abstract class BasicState(StateID id)
{
    public StateID ID => id;

    /// <summary>Takes the state's settings from the fighter's current data.</summary>
    public virtual void LoadData() { }

    /// <summary>Decides, after the frame's work, whether to change state.</summary>
    public virtual void CheckNextState() { }

    /// <summary>Re-triggers the state without leaving it.</summary>
    public virtual void ReloadState(ReloadStateParam? reloadData) { }

    /// <summary>The state's work for one frame.</summary>
    public virtual void ExcuseState() { }

    public virtual void EnterState() { }

    public virtual void ExitState() { }

    public virtual bool CanEnterState() => true;
}

/// <summary>The state of a fighter that has been built and has not started to fight.</summary>
public sealed class NullState() : BasicState(StateID.NullStateID);
