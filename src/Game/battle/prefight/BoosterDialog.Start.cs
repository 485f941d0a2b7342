/*
 * Checks the team and the lives, takes the price and sends the player on. Without a request,
 * GameManager.OnPlay opens the fight; after a battle, LeaveBattle prepares the next stop and
 * changes the scene.
 */
namespace AethraClash.Game;

// The start button, and the roads that it takes.
public sealed partial class BoosterDialog
{
    public void OnNext()
    {
        EndGuide();
        if (!canPlay)
        {
            DialogManager.ShowMessage(Localization.Get("Prefight.NoHero"));
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        var lives = CurrentUser.main.lifeSystem;
        // Checked before anything is charged: with 6 lives, a hard level at 7 opens the life popup
        // instead.
        if (lives.LifeCurrent < LifeCost)
        {
            DialogManager.Show(DialogIndex.PopupLife);
            return;
        }

        if (LifeCost > 0)
            lives.AddLife(-LifeCost);
        if (FirebaseAnalyticsManager.instance.remote.isSpamAds)
            AdsManager.Instance.ShowIS(nameof(BoosterDialog));
        DialogManager.Hide(this);

        if (request is null)
            Game.OnPlay();
        else if (request.eType != BoosterDialogParams.EType.WORLDMAP)
            LeaveBattle();
    }

    /// <summary>
    /// GameManager has to be told the next screen before the scene changes, because the main scene
    /// opens it on loading.
    /// </summary>
    void LeaveBattle()
    {
        if (LeadsToMap)
            Game.ClearToMenu(ViewIndex.SelectMapView);
        else
            PrepareAnotherFight();
        InGameManager.I.ChangeScene();
        ViewManager.I.OnResetPopup();
    }

    void PrepareAnotherFight()
    {
        // A replay keeps the same three enemies and only shuffles their slots, and turns the
        // selection back to the level to replay.
        if (request!.eType == BoosterDialogParams.EType.REPLAY)
        {
            int[] team = [Game.npc, Game.npc2, Game.npc3];
            Rng.Source.Shuffle(team);
            (Game.npc, Game.npc2, Game.npc3) = (team[0], team[1], team[2]);
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = Target;
        }
        else
        {
            Game.SetNPCThisLevel();
        }

        // ResetVernusMatch keeps the enemy team settled above, while ResetNewMatch draws a new
        // enemy and map.
        if (IsCampaign)
            Game.ResetVernusMatch();
        else
            Game.ResetNewMatch();
    }
}
