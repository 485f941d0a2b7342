namespace AethraClash.Game;

/// <summary>A control of the fight as the help screens show it.</summary>
/// <param name="Keys">The legends of its keys, separated by spaces.</param>
sealed record ControlHelp(string NameKey, string HintKey, Picture Icon, Tone Tone, string Keys, string Pad)
{
    public static ControlHelp Move =>
        new("Help.Move", "Help.MoveHint", Icons.ControlMove, Tone.Indigo, "W A S D", "LS");
    public static ControlHelp Attack =>
        Bound("Help.Attack", "Help.AttackHint", Icons.ControlAttack, Tone.Gold, BattleControls.Attack);
    public static ControlHelp Block =>
        Bound("Help.Block", "Help.BlockHint", Icons.ControlBlock, Tone.Indigo, BattleControls.Block);
    public static ControlHelp Blast =>
        Bound("Help.Blast", "Help.BlastHint", Icons.ControlBlast, Tone.Blue, BattleControls.Blast);
    public static ControlHelp Charge =>
        Bound("Help.Charge", "Help.ChargeHint", Icons.ControlCharge, Tone.Indigo, BattleControls.Charge);
    public static ControlHelp Ultimate =>
        Bound("Help.Special", "Help.SpecialHint", Icons.ControlSpecial, Tone.Violet, BattleControls.Ultimate);
    public static ControlHelp Teleport =>
        Bound("Help.Teleport", "Help.TeleportHint", Icons.ControlTeleport, Tone.Indigo, BattleControls.Dash);
    public static ControlHelp Ultra =>
        Bound("Help.Ultra", "Help.UltraHint", Icons.ControlUltra, Tone.Red, BattleControls.Ultra);

    /// <summary>Its button on the battle screen.</summary>
    public Image Disc() => Kit.Icon(UiArt.Disc(Tone), 92).With(Kit.Icon(Icon, 66));

    /// <summary>Its keys over its gamepad button.</summary>
    public Column Bindings() =>
        new(
            Theme.SmallGap,
            Input(Icons.Keyboard, Keys.Split(' ').Select(key => Kit.Keycap(key, 34))),
            Input(Icons.Gamepad, [Kit.PadButton(Pad)])
        )
        {
            Align = Alignment.End,
        };

    static ControlHelp Bound(string nameKey, string hintKey, Picture icon, Tone tone, string control) =>
        new(nameKey, hintKey, icon, tone, BattleControls.KeyLegend(control), BattleControls.PadLegend(control));

    static Row Input(Picture device, IEnumerable<Widget> buttons) =>
        new Row(2).With(buttons).With(Kit.Icon(device, 32).Margin((8, 0, 0, 0)).Faded(0.75f));
}
