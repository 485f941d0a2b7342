using System.Xml.Linq;

namespace AethraClash.Game;

/// <summary>Something that <see cref="TrueTime"/> runs when it is due.</summary>
public abstract class ScheduledTask
{
    /// <summary>Scheduling a task removes every other with the same id.</summary>
    public string? uniqueID { get; protected init; }

    /// <summary>Without one, the clock drops the task.</summary>
    public NextCall? nextCall { get; set; }

    /// <summary>Gives the first call when the task is scheduled.</summary>
    public abstract NextCall? OnStart(DateTime time);

    public virtual void Serialize(XElement xml) { }

    public virtual void Deserialize(XElement xml) { }

    public void Initialize(DateTime dateTime) => nextCall = OnStart(dateTime);

    /// <summary>A due action runs at every tick until it sets another call or unschedules its task.</summary>
    public void Update(DateTime currentTime)
    {
        if (nextCall is not { } call)
        {
            TrueTime.Unschedule(this);
            return;
        }
        if (call.time > currentTime)
            return;

        Log.Guard(call.action);
    }

    public void SetNextCall(Action action, DateTime time) => nextCall = new(action, time);

    public void SetNextCall(Action action, TimeSpan span) => nextCall = new(action, span);

    public void SetNextCall(Action action, float spanSeconds) => nextCall = new(action, spanSeconds);

    /// <summary>An action and the time at which it is due.</summary>
    public readonly record struct NextCall(Action action, DateTime time)
    {
        public NextCall(Action action, TimeSpan span)
            : this(action, TrueTime.Now + span) { }

        public NextCall(Action action, float seconds)
            : this(action, TimeSpan.FromMilliseconds(MathF.Round(seconds * 1000))) { }
    }
}
