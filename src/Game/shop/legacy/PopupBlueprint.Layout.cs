/*
 * Builds the card table, the hero offer and the four clips that move between them. The clips carry
 * part of the control flow: ShowReward calls OnEventReward at 0.5 seconds, and HideUnlockCharacter
 * calls OnClose at 0.2, when the offer has faded out. Their names must match those that the other
 * methods play.
 */
namespace AethraClash.Game;

public sealed partial class PopupBlueprint
{
    const int Cards = 3;
    const float CardWidth = 220;

    readonly BlueprintCard rewardCard = new BlueprintCard(CardWidth).Named("RewardCard");
    readonly BlueprintCard unlockCard = new BlueprintCard(CardWidth * 1.2f).Named("UnlockCard");
    PlateButton btnVideoAds = null!;
    PlateButton btnExit = null!;
    Widget table = null!;
    Widget offer = null!;

    protected override Widget Build()
    {
        var cards = new Widget([.. Enumerable.Range(0, Cards).Select(FaceDown), rewardCard.Floating()]).Sized(900, 320);
        btnVideoAds = Kit.VideoButton("Video", onClick: null);
        btnExit = Kit.PrimaryButton("Exit", "Dialog.Continue", CheckUnlockCharacter);
        table = new Column(
            Theme.LargeGap,
            Kit.Banner("Legacy.PickCard"),
            cards,
            Kit.Row(btnVideoAds, btnExit).Tall(Theme.ButtonHeight)
        );
        offer = new Column(
            Theme.LargeGap,
            Kit.Banner("Offer.NewHero"),
            unlockCard,
            Kit.PrimaryButton("Unlock", "Legacy.Unlock", OnUnlockCharacter)
        );

        anim.Add("Start", Spring(cards))
            .Add("ShowReward", Spring(rewardCard).Event(0.5f, OnEventReward))
            .Add("ShowUnlockCharacter", Spring(offer))
            .Add("HideUnlockCharacter", new Clip().Opacity(offer, (0, 1), (0.2f, 0)).Event(0.2f, OnClose));
        return new Widget(PrizeDisplay.Scrim(), table, offer.Hidden()).Stretch();
    }

    static Clip Spring(Widget widget) => new Clip().Scale(widget, (0, 0.5f), (0.3f, 1, Ease.OutBack));

    Widget FaceDown(int index)
    {
        // Made without a handler first, because the handler has to pass the card itself to
        // OpenCard.
        var card = Kit.Pressable($"Card{index}", null, new FlipCard(CardWidth));
        card.OnClick = () => OpenCard(card);
        // Centres the row: Cards / 2 is 1 in whole numbers, so the three offsets are -270, 0 and
        // 270.
        return card.Shifted((index - Cards / 2) * (CardWidth + 50), 0);
    }
}
