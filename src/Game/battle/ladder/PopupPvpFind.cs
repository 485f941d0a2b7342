/*
 * Plays a timed search for an opponent who must already stand in pvpNPCInfo. PvpView draws that
 * opponent before it calls Show, and IEFind then animates the wait, reveals the card and runs the
 * callback. The callback has to hide this page, since nothing here does.
 */
namespace AethraClash.Game;

/// <summary>The search for an opponent, who has in truth been drawn already.</summary>
sealed class PopupPvpFind : UIPage
{
    const float TickSeconds = 0.3f;

    readonly PVPPlayerInfo playerInfo = new(withRank: false);
    readonly PVPPlayerInfo npcInfo = new(withRank: false, Tone.Red);

    static string Searching => Localization.Get("Pvp.Searching");

    public void Show(Action findSuccess)
    {
        Node.Active = true;
        playerInfo.Show(FLeaderBoardManager.I.pvpPlayerInfo);
        npcInfo.ShowUnknown(Searching);
        StartRoutine(IEFind(findSuccess));
    }

    protected override Widget Build() =>
        new Widget(
            Kit.Ribbon("Pvp.Matchmaking").At(Anchor.Top, 0, -36).SlidingIn(0, 120),
            new Widget(Kit.Rays(520), Kit.Text("Battle.Versus", Theme.Golden(150)).Rotated(6).Pulsing()),
            playerInfo.Named("Player").Shifted(-350, -20).SlidingIn(-400, 0),
            npcInfo.Named("Opponent").Shifted(350, -20).SlidingIn(400, 0)
        ).Stretch();

    IEnumerable<Wait> IEFind(Action findSuccess)
    {
        yield return Wait.NextFrame;
        // A tick lasts 0.3 seconds, so 10 ticks make a search of 3 seconds.
        var ticks = Rng.Range(10, 25);
        for (var tick = 0; tick < ticks; tick++)
        {
            // Ticks 0, 1, 2 and 3 show one, two, three and again one dot.
            npcInfo.ShowUnknown($"{Searching} {new string('.', tick % 3 + 1)}");
            yield return Wait.Seconds(TickSeconds);
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        npcInfo.Show(FLeaderBoardManager.I.pvpNPCInfo);
        npcInfo.Punch(amount: 0.1f);
        yield return Wait.Seconds(1);
        findSuccess();
    }
}
