namespace AethraClash.Game;

/// <summary>One step of the first battle: the control it teaches, and the keys of what it says.</summary>
/// <param name="Control">A button, or the horizontal axis for the stick.</param>
public sealed record Lesson(string Control, string TitleKey, string TextKey, Picture Icon, Tone Tone = Tone.Indigo)
{
    /// <summary>In the order in which they are taught.</summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(BattleControls.Horizontal, "Help.Move", "Lesson.Move", Icons.ControlMove),
        new(BattleControls.Attack, "Help.Attack", "Lesson.Attack", Icons.ControlAttack, Tone.Gold),
        new(BattleControls.Block, "Help.Block", "Lesson.Block", Icons.ControlBlock),
        new(BattleControls.Blast, "Help.Blast", "Lesson.Blast", Icons.ControlBlast, Tone.Blue),
        new(BattleControls.Dash, "Help.Teleport", "Lesson.Teleport", Icons.ControlTeleport),
        new(BattleControls.Charge, "Help.Charge", "Lesson.Charge", Icons.ControlCharge),
        new(BattleControls.Ultimate, "Help.Special", "Lesson.Ultimate", Icons.ControlSpecial, Tone.Violet),
        new(BattleControls.Ultra, "Help.Ultra", "Lesson.Ultra", Icons.ControlUltra, Tone.Red),
        new(BattleControls.FirstSeat, "Lesson.Switch", "Lesson.SwitchHero", Icons.Heroes, Tone.Green),
    ];

    public bool IsStick => Control == BattleControls.Horizontal;

    public string KeyLegend => IsStick ? "W A S D" : BattleControls.KeyLegend(Control);

    public string PadLegend => IsStick ? "LS" : BattleControls.PadLegend(Control);
}
