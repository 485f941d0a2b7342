using Microsoft.Extensions.Logging;

namespace AethraClash.Engine;

/// <summary>
/// One running game. It owns everything that the static accessors lead to, so any number of games can be booted in one
/// process, one at a time on each thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int StepsPerSecond = 60;

    [ThreadStatic]
    static Runtime? current;

    static int slotCount;

    readonly List<IDisposable> disposables = [];
    object?[] slots = [];
    Node? runningBranch;

    /// <summary>Creates an empty game and makes it the current one of this thread.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        current = this;
        Options = options ?? new();
        ScreenSize = Options.ScreenSize;
        Random = new(Options.Seed);
        Preferences = new(Options.Storage);
        Root = Node.CreateRoot();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }
    public ILogger Logger => Options.Logger;
    public Preferences Preferences { get; }

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The ancestor of every live node.</summary>
    public Node Root { get; }

    /// <summary>Set when the game wants its window closed.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Why the game could not go on, if it could not. The host tells the player and exits with an error.</summary>
    public string? Failure { get; private set; }

    /// <summary>While this node lives, only what is under it runs: the rest of the game is drawn, but stands still.</summary>
    public Node? Foreground { get; set; }

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal ComponentLoop Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal RenderQueue Renderers { get; } = new();

    /// <summary>The current game's one instance of <typeparamref name="T"/>, made on first use and disposed with it.</summary>
    public static T Shared<T>()
        where T : class, new()
    {
        var runtime = Current;
        int index = Slot<T>.Index;
        return index < runtime.slots.Length && runtime.slots[index] is T state ? state : runtime.Keep(index, new T());
    }

    /// <summary>Runs one logic step.</summary>
    /// <param name="droppedSeconds">Real time that passed without steps; only the unscaled clock sees it.</param>
    public void Step(double droppedSeconds = 0)
    {
        current = this;
        Preferences.BeginStep();
        try
        {
            RunStep(droppedSeconds);
        }
        finally
        {
            Preferences.EndStep();
        }
    }

    void RunStep(double droppedSeconds)
    {
        // Fixed for the whole step, so that the key that closes the foreground never reaches what lies behind it.
        runningBranch = Foreground.IsAlive() ? Foreground : null;
        Clock.Advance(droppedSeconds, frozen: runningBranch != null);
        Input.Advance();
        if (runningBranch == null)
            Scenes.Advance();
        Components.Run(FramePhase.Early);
        Components.Run(FramePhase.Update);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(this);
        Components.Run(FramePhase.Late);
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>Fills the list with the picture of the current step. Drawing never changes the game.</summary>
    public void Draw(DrawList list)
    {
        current = this;
        Renderers.Draw(list, ScreenSize);
    }

    /// <summary>Gives up: logs the reason and asks for the window to close.</summary>
    public void Fail(string reason)
    {
        Log.Error(reason);
        (Failure, QuitRequested) = (reason, true);
    }

    /// <summary>Tells every active component that the window was minimised or restored.</summary>
    public void NotifyPause(bool paused) => Notify(component => component.OnAppPause(paused));

    /// <summary>Ends the game in good order: components hear of it, everything is destroyed, the store is flushed.</summary>
    public void Shutdown()
    {
        Notify(component => component.OnAppQuit());
        Root.Destroy();
        Preferences.Flush();
        if (Preferences.IsBehind)
            Log.Error("The game has quit without saving its latest changes: the disk would not take them.");
    }

    /// <summary>Lets go of the game without a word to it, as a killed process would.</summary>
    public void Dispose()
    {
        disposables.ForEach(state => state.Dispose());
        disposables.Clear();
        if (current == this)
            current = null;
    }

    internal bool MayRun(Node node) => runningBranch == null || node.IsWithin(runningBranch);

    void Notify(Action<Component> call)
    {
        current = this;
        foreach (var component in Root.FindAll<Component>().Where(component => component.IsRunning))
            Log.Guard(call, component);
    }

    T Keep<T>(int index, T state)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 16);
        slots[index] = state;
        if (state is IDisposable disposable)
            disposables.Add(disposable);
        return state;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
