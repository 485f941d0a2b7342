namespace AethraClash.Game;

// A ticket or a video pays for a match before the screens that lead into it, which a crash may cut short: the match is
// stored as paid in the step of its price, and stays so until its fight starts.
public sealed partial class DataManager
{
    const string PvpMatchPaidKey = "hollet3.pvp.paid";

    /// <summary>A ticket or a video has paid for the next ladder fight, which has not started yet.</summary>
    public bool isPvpMatchPaid
    {
        get => GetFlag(PvpMatchPaidKey);
        private set => SetAndFlush(PvpMatchPaidKey, value ? 1 : 0);
    }

    public void PayTournamentMatch()
    {
        tournamentData.isMatchPaid = true;
        StoredRecord.SaveAndFlush(TournamentKey, tournamentData);
    }

    public void PayPvpMatch() => isPvpMatchPaid = true;

    /// <summary>Uses up the match that a fight of this mode was paid with, as the fight starts.</summary>
    public void StartPaidMatch(GameMode mode)
    {
        if (mode == GameMode.PVP && isPvpMatchPaid)
            isPvpMatchPaid = false;
        else if (mode == GameMode.TOURNAMENT && tournamentData.isMatchPaid)
        {
            tournamentData.isMatchPaid = false;
            StoredRecord.SaveAndFlush(TournamentKey, tournamentData);
        }
    }
}
