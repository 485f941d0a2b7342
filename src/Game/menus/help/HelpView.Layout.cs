using static AethraClash.Game.ControlHelp;

namespace AethraClash.Game;

public sealed partial class HelpView
{
    static ControlHelp[] Controls => [Move, Attack, Block, Blast, Charge, Ultimate, Teleport, Ultra];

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

    static Widget[] Bindings(string control) =>
        [Kit.Keycap(BattleControls.KeyLegend(control)), Kit.PadButton(BattleControls.PadLegend(control))];

    static Widget Card(ControlHelp control, int index) =>
        Kit.ListRow(
                control.Disc(),
                new Column(2, Kit.Heading(control.NameKey), Kit.Note(control.HintKey).Aligned(Anchor.Left))
                {
                    Align = Alignment.Start,
                }.Grow(),
                control.Bindings()
            )
            .Tall(122)
            .FadingIn(delay: index * 0.03f);
}
