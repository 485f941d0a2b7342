namespace AethraClash.Game;

public sealed partial class HelpView
{
    static ControlHelp[] Controls =>
        [
            new("Help.Move", "Help.MoveHint", Icons.ControlMove, Tone.Indigo, "W A S D", "LS"),
            Bound("Help.Attack", "Help.AttackHint", Icons.ControlAttack, Tone.Gold, BattleControls.Attack),
            Bound("Help.Block", "Help.BlockHint", Icons.ControlBlock, Tone.Indigo, BattleControls.Block),
            Bound("Help.Blast", "Help.BlastHint", Icons.ControlBlast, Tone.Blue, BattleControls.Blast),
            Bound("Help.Charge", "Help.ChargeHint", Icons.ControlCharge, Tone.Indigo, BattleControls.Charge),
            Bound("Help.Special", "Help.SpecialHint", Icons.ControlSpecial, Tone.Violet, BattleControls.Ultimate),
            Bound("Help.Teleport", "Help.TeleportHint", Icons.ControlTeleport, Tone.Indigo, BattleControls.Dash),
            Bound("Help.Ultra", "Help.UltraHint", Icons.ControlUltra, Tone.Red, BattleControls.Ultra),
        ];

    protected override Widget Build() =>
        Kit.Page(
                "Help.Title",
                OnClose,
                Kit.Column(
                    new Grid(columns: 2, gap: 14).With(Controls.Select(Card)).Wide(1216),
                    Kit.Row(
                        Kit.Plate([Kit.Caption("Lesson.Switch"), .. BattleControls.Bench.SelectMany(Bindings)])
                            .Tall(54),
                        Kit.Plate(Kit.Caption("Help.Back"), Kit.Keycap("Esc"), Kit.PadButton("Start")).Tall(54),
                        Kit.Plate(Kit.Caption("Help.FullScreen"), Kit.Keycap("F11")).Tall(54)
                    )
                )
            )
            .Over(Backdrops.Plain);

    static ControlHelp Bound(string nameKey, string hintKey, Picture icon, Tone tone, string control) =>
        new(nameKey, hintKey, icon, tone, BattleControls.KeyLegend(control), BattleControls.PadLegend(control));

    static Widget[] Bindings(string control) =>
        [Kit.Keycap(BattleControls.KeyLegend(control)), Kit.PadButton(BattleControls.PadLegend(control))];

    static Widget Card(ControlHelp control, int index) =>
        Kit.ListRow(
                Kit.Icon(UiArt.Disc(control.Tone), 92).With(Kit.Icon(control.Icon, 66)),
                new Column(2, Kit.Heading(control.NameKey), Kit.Note(control.HintKey).Aligned(Anchor.Left))
                {
                    Align = Alignment.Start,
                }.Grow(),
                new Column(
                    Theme.SmallGap,
                    Input(Icons.Keyboard, control.Keys.Split(' ').Select(key => Kit.Keycap(key, 34))),
                    Input(Icons.Gamepad, [Kit.PadButton(control.Pad)])
                )
                {
                    Align = Alignment.End,
                }
            )
            .Tall(122)
            .FadingIn(delay: index * 0.03f);

    static Row Input(Picture device, IEnumerable<Widget> buttons) =>
        new Row(2).With(buttons).With(Kit.Icon(device, 32).Margin((8, 0, 0, 0)).Faded(0.75f));

    /// <param name="Keys">The legends of its keys, separated by spaces.</param>
    sealed record ControlHelp(string NameKey, string HintKey, Picture Icon, Tone Tone, string Keys, string Pad);
}
