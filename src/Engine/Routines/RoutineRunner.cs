/*
 * Holds routines from construction until an end-of-frame pass finds them ended; stopping one only
 * marks it.
 */
namespace AethraClash.Engine;

/// <summary>Resumes a game's routines when their waits are over.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(bool endOfFrame)
    {
        var runtime = Runtime.Current;
        // Resuming a routine may append others, which lie beyond this count until the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(runtime, endOfFrame);
        if (endOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
