namespace AethraClash.Playtest;

/// <summary>A situation for ./playtest bench to measure. Deriving from this is all it takes to be listed.</summary>
/// <param name="limit">The most that its frame may cost, in frames of the reference scene.</param>
public abstract class BenchScene(double limit)
{
    /// <summary>The start of its figures' names: FightBench is "fight".</summary>
    public string Name => Discovery.NameOf(this, "Bench");

    public double Limit => limit;

    /// <summary>Brings a game to the moment from which it is measured, for twelve seconds.</summary>
    public abstract Player Start(Setup setup);

    /// <summary>Posts the player's input for a step, with <see cref="Input.Post"/>. It is not timed.</summary>
    public virtual void Play(Player game, int step) { }
}
