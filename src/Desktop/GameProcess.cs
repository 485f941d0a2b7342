using System.Runtime;
using AethraClash.Game;

namespace AethraClash.Desktop;

/// <summary>What is done once in a process that is about to show the game.</summary>
public static class GameProcess
{
    public static void Prepare()
    {
        NativeHeap.KeepLean();
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Rehearsal.Begin();
    }
}
