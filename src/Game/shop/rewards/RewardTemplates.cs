/*
 * Registers the class behind each index of the reward dialogs and of the lucky spin's view, which
 * is how an index such as the one that Reward.Claim shows is tied to its dialog.
 */
namespace AethraClash.Game;

sealed class RewardTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<BuyAurelDialog>(DialogIndex.BuyAurelDialog);
        UITemplates.Dialog<BuyPackDialog>(DialogIndex.PopupBuyPacks);
        UITemplates.Dialog<PopupShowReward>(DialogIndex.PopupShowReward);
        UITemplates.Dialog<PopupShowCardHero>(DialogIndex.PopupShowCardHero);
        UITemplates.Dialog<PopupLife>(DialogIndex.PopupLife);
        UITemplates.Dialog<PopupTicketSpin>(DialogIndex.PopupTicketSpin);
        UITemplates.Dialog<BuyBoosterDialog>(DialogIndex.BuyBoosterDialog);
        UITemplates.View<CasinoView>(ViewIndex.CasinoView);
    }
}
