namespace AethraClash.Game.Tests;

public sealed class EveryScreenTests
{
    [OffscreenFact]
    public void Every_screen_and_dialog_opens_draws_and_closes()
    {
        using var game = EveryScreen.Start(new() { Size = new(320, 180) });
        DialogIndex[] withoutTemplate =
        [
            DialogIndex.None,
            DialogIndex.BuyDiamondDialog,
            DialogIndex.NoelGiftDialog,
            DialogIndex.PopupSuperSale,
            DialogIndex.PopupHeroSale,
            DialogIndex.PopupComboTolk,
            DialogIndex.PopupMirrel,
        ];
        Assert.Equal([ViewIndex.None], Enum.GetValues<ViewIndex>().Except(EveryScreen.Views));
        Assert.Empty(Enum.GetValues<DialogIndex>().Except(EveryScreen.Dialogs).Except(withoutTemplate));

        foreach (var stop in EveryScreen.Tour(game))
        {
            Assert.Empty(game.TextFaults().Select(fault => $"{stop}: {fault}"));
            Assert.True(game.Capture().Pixels.Distinct().Skip(1).Any(), $"{stop} is blank.");
        }
    }
}
