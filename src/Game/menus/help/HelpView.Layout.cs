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
                        Kit.Plate(Kit.Caption("Help.Back"), Kit.Keycap("Esc"), PadButton("Start")).Tall(54),
                        Kit.Plate(Kit.Caption("Help.FullScreen"), Kit.Keycap("F11")).Tall(54)
                    )
                )
            )
            .Over(Backdrops.Plain);

    static ControlHelp Bound(string nameKey, string hintKey, Picture icon, Tone tone, string control)
    {
        var (_, key, pad) = BattleControls.Buttons.First(button => button.Control == control);
        var legend = pad switch
        {
            Key.PadLeftShoulder => "LB",
            Key.PadRightShoulder => "RB",
            Key.PadLeftTrigger => "LT",
            Key.PadRightTrigger => "RT",
            _ => pad.ToString()["Pad".Length..],
        };
        return new(nameKey, hintKey, icon, tone, key.ToString(), legend);
    }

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
                    Input(Icons.Gamepad, [PadButton(control.Pad)])
                )
                {
                    Align = Alignment.End,
                }
            )
            .Tall(122)
            .FadingIn(delay: index * 0.03f);

    static Row Input(Picture device, IEnumerable<Widget> buttons) =>
        new Row(2).With(buttons).With(Kit.Icon(device, 32).Margin((8, 0, 0, 0)).Faded(0.75f));

    static Image PadButton(string legend)
    {
        var tone = legend switch
        {
            "A" => Tone.Green,
            "B" => Tone.Red,
            "X" => Tone.Blue,
            "Y" => Tone.Gold,
            _ => Tone.Grey,
        };
        return new Image(UiArt.Disc(tone)) { Slice = (59, 0) }
            .Tall(36)
            .AtLeast(36, 0)
            .Pad((legend.Length > 1 ? 11 : 0, 0))
            .With(new Label(Theme.Inked(18), legend));
    }

    /// <param name="Keys">The legends of its keys, separated by spaces.</param>
    sealed record ControlHelp(string NameKey, string HintKey, Picture Icon, Tone Tone, string Keys, string Pad);
}
