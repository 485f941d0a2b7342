namespace AethraClash.Game;

public sealed partial class LoadMainMenu
{
    protected override Widget Build() =>
        new Image(Color.Hex(0x120C2B))
            .Stretch()
            .With(
                new Column(
                    12,
                    textLoading = new Label(new(Font.Display, 32)),
                    imgProgress = new Image(Color.Hex(0x2FD8F5)).Sized(480, 12),
                    progressTx = new Label(new(Font.Display, 24))
                )
            );
}
