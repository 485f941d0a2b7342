namespace AethraClash.Game;

public sealed partial class LoadUIView
{
    protected override Widget Build() => new Image(Color.Hex(0x120C2B)).Stretch();
}
