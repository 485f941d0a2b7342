namespace AethraClash.Game;

// The ways into a fight and back out of it.
public sealed partial class GameManager
{
    /// <summary>Settles who is fought and how sharply, and opens the versus screen.</summary>
    public void OnPlay()
    {
        if (gameMode is GameMode.ARCADE or GameMode.SURVIVAL)
            RandomNewEnemy();
        else if (gameMode == GameMode.VERSUS)
            SetEnemyAI();
        ViewManager.SwitchView(ViewIndex.PrepareFightView);
    }

    /// <summary>Counts the enemy as beaten and draws the next of the run.</summary>
    public void NextEnemy()
    {
        arcadeLastEnemy.Add(npc);
        DrawNextFight();
    }

    /// <summary>Starts a new run against a new enemy.</summary>
    public void ResetNewMatch()
    {
        EndRun();
        DrawNextFight();
    }

    /// <summary>Prepares another fight with the enemy team and AI level as they are.</summary>
    public void ResetVernusMatch()
    {
        EndRun();
        defaultViewIndex = ViewIndex.PrepareFightView;
    }

    public void ClearToMenu() => ClearToMenu(ViewIndex.SelectMapView, viewParams);

    /// <summary>Ends the run, and names the screen that the main scene will open.</summary>
    public void ClearToMenu(ViewIndex viewIndex, ViewParams? viewParams = null)
    {
        EndRun();
        totalBonus = 0;
        (defaultViewIndex, this.viewParams) = (viewIndex, viewParams);
    }

    void EndRun()
    {
        currentHP = 0;
        arcadeLastEnemy.Clear();
    }

    void DrawNextFight()
    {
        RandomNewEnemy();
        RandomMap();
        defaultViewIndex = ViewIndex.PrepareFightView;
    }
}
