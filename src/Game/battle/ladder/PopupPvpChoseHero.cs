/*
 * Runs the countdown of the hero pick and then starts the fight by itself. Show fills both sides
 * and starts IEGo, while clicks on the hero cells write the choice into the ladder's shared player
 * info. StartFight reads the hero from there, so the last valid click before the countdown ends
 * decides who fights.
 */
namespace AethraClash.Game;

/// <summary>The ten seconds in which the player may change hero. The opponent's fighter is revealed on the way.</summary>
sealed partial class PopupPvpChoseHero : UIPage
{
    const int Steps = 10;

    static PlayerInfo Player => FLeaderBoardManager.I.pvpPlayerInfo;
    static PlayerInfo Opponent => FLeaderBoardManager.I.pvpNPCInfo;

    public void Show()
    {
        Node.Active = true;
        imgCounDown.Active = false;
        playerUI.Show(Player);
        npcUI.ShowBase(Opponent);
        RefreshHeroItem();
        StartRoutine(IEGo(timeShowNPC: Rng.Range(3, 8)));
    }

    static void StartFight()
    {
        var game = GameManager.I;
        game.LendFirstSlot(Player.heroId);
        (game.npc, game.npc2, game.npc3) = (Opponent.heroId, -1, -1);
        game.OnPlay();
    }

    void OnButtonHeroItem(PvpChoseHeroItem cell)
    {
        if (cell.isSelected || cell.isLocked)
            return;

        AudioManager.I.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        Player.heroId = cell.heroId;
        playerUI.Show(Player);
        // The cells compare their own id with Player.heroId, so the old choice and the new one
        // both need redrawing.
        RefreshHeroItem();
    }

    void RefreshHeroItem()
    {
        foreach (var cell in pvpChoseHeroItems)
            cell.Show(Player);
    }

    IEnumerable<Wait> IEGo(int timeShowNPC)
    {
        yield return Wait.NextFrame;
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(1);
            imgCounDown.Active = true;
            // Step 1 shows 10 and step 10 shows 1; the fight starts as soon as the 1 is set,
            // without another second of waiting.
            txtCountDown.Set(Steps + 1 - step);
            anim.Play(CountClip);
            if (step == timeShowNPC)
                npcUI.Show(Opponent);
        }

        StartFight();
    }
}
