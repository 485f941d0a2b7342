/*
 * Sends the player from an unfinished task to the place where it can be done: a view behind the
 * curtain, a shop tab or a dialog. OnClaim calls it after the click sound. A view that has no case
 * here does nothing, so a new kind of task needs its own case to lead anywhere.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

// Where the go button of an open task leads.
public sealed partial class DailyTaskPanel
{
    static void GoTo(EView view)
    {
        switch (view)
        {
            case EView.CASINO:
                ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
                break;
            case EView.HEROES:
                ViewManager.SwitchBehindCurtain(ViewIndex.ShopView, new ShopViewParams(GameManager.I.player));
                break;
            case EView.TOURNAMENT:
                MenuView.EnterTournament();
                break;
            case EView.CAMPAIGN:
                // The mode is set before the switch, so that it is in place when the map view
                // opens.
                GameManager.I.gameMode = GameMode.VERSUS;
                ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
                break;
            case EView.CONVERT:
                DialogManager.Show(DialogIndex.PopupConvert);
                break;
            case EView.SPLIT or EView.MERGE:
                // The tab is handed over through a static member, so it is set before the dialog
                // is shown. The online dialog below gets its tab through its parameters instead.
                PopupConvert.idTab = PopupConvert.FragmentTab;
                DialogManager.Show(DialogIndex.PopupConvert);
                break;
            case EView.CHEST:
                DialogManager.ShowShop(PopupIapParams.TypePopup.CHEST);
                break;
            case EView.COIN:
                DialogManager.ShowShop(PopupIapParams.TypePopup.COINS);
                break;
            case EView.GEM:
                DialogManager.ShowShop(PopupIapParams.TypePopup.GEMS);
                break;
            case EView.LIFE:
                DialogManager.Show(DialogIndex.PopupLife);
                break;
            case EView.ONLINE_REWARD:
                DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams { tab = OnlineTab.ONLINE });
                break;
            case EView.FREE_REWARD:
                DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams { tab = OnlineTab.FREE });
                break;
        }
    }
}
