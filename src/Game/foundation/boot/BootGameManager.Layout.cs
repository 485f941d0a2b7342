namespace AethraClash.Game;

public sealed partial class BootGameManager
{
    protected override Widget Build()
    {
        var layout = new Image(Color.Hex(0x181348))
            .Stretch()
            .With(
                objFakeLoading = new Image(Color.Hex(0x2FD8F5)).Sized(480, 12).At(Anchor.Bottom, 0, 60),
                txtLoading = new Label(new(Font.Display, 36)).At(Anchor.Bottom, 0, 90),
                txtVersion = new Label(new(Font.Body, 16)).At(Anchor.BottomRight, -16, 12)
            );
        anim.Add("Ready", new Clip { Loops = true }.Opacity(txtLoading, (0, 1), (0.6f, 0.4f), (1.2f, 1)));
        return layout;
    }
}
