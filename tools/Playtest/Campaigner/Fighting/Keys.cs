namespace AethraClash.Playtest;

/// <summary>The fingers on the keyboard: the keys that are down now, and those that are wanted next.</summary>
public sealed class Keys
{
    public static readonly Key Attack = Of(BattleControls.Attack);
    public static readonly Key Blast = Of(BattleControls.Blast);
    public static readonly Key Ultimate = Of(BattleControls.Ultimate);
    public static readonly Key Ultra = Of(BattleControls.Ultra);
    public static readonly Key Dash = Of(BattleControls.Dash);
    public static readonly Key Block = Of(BattleControls.Block);
    public static readonly Key Charge = Of(BattleControls.Charge);

    readonly List<Key> held = [];

    public static Key Of(string control) => BattleControls.BindingOf(control).Keyboard;

    /// <summary>The keys that fly along a gap; one that is nearly closed on an axis is left alone there.</summary>
    public static Key[] Towards(Vector2 gap)
    {
        const float Slack = 12;
        Key[] across = Math.Abs(gap.X) < Slack ? [] : [gap.X > 0 ? Key.D : Key.A];
        return Math.Abs(gap.Y) < Slack ? across : [.. across, gap.Y > 0 ? Key.W : Key.S];
    }

    /// <summary>Holds these keys and lets go of all others.</summary>
    public void Hold(params Key[] wanted)
    {
        foreach (var key in held.Except(wanted))
            Input.Post(InputEvent.KeyUp(key));
        foreach (var key in wanted.Except(held))
            Input.Post(InputEvent.KeyDown(key));
        held.Clear();
        held.AddRange(wanted);
    }

    /// <summary>Strikes one key while the others given are held.</summary>
    public void Tap(Key key, params Key[] holding)
    {
        Hold(holding);
        Input.Post(InputEvent.KeyDown(key));
        Input.Post(InputEvent.KeyUp(key));
    }
}
