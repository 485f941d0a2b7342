namespace AethraClash.Game;

public sealed partial class HelpView
{
    static ControlHelp[] Controls =>
        [
            new("Help.Move", "Help.MoveHint", Icons.ControlMove, Tone.Indigo, "W A S D", "LS"),
            new("Help.Attack", "Help.AttackHint", Icons.ControlAttack, Tone.Gold, "J", "X"),
            new("Help.Block", "Help.BlockHint", Icons.ControlBlock, Tone.Indigo, "Space", "LB"),
            new("Help.Blast", "Help.BlastHint", Icons.ControlBlast, Tone.Blue, "K", "Y"),
            new("Help.Charge", "Help.ChargeHint", Icons.ControlCharge, Tone.Indigo, "Shift", "RT"),
            new("Help.Special", "Help.SpecialHint", Icons.ControlSpecial, Tone.Violet, "U", "B"),
            new("Help.Teleport", "Help.TeleportHint", Icons.ControlTeleport, Tone.Indigo, "L", "A"),
            new("Help.Ultra", "Help.UltraHint", Icons.ControlUltra, Tone.Red, "I", "RB"),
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
