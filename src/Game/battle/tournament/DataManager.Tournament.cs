/*
 * Keeps the player's tournament in tournamentData and stores it in the preferences. Loading comes
 * first and discards progress stored before the format key was set; wins and losses then change
 * the record and write it out.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    const string TournamentKey = "tournament.data";
    const string TournamentFormatKey = "com.brell.zudrel.3ve3.new.tournament";

    public TournamentData tournamentData { get; private set; } = new();

    public void LoadTournamentData()
    {
        var stored = StoredRecord.Load<TournamentData>(TournamentKey);
        var isOldFormat = !Preferences.Current.HasKey(TournamentFormatKey);
        Preferences.Current.SetInt(TournamentFormatKey, 1);

        tournamentData = stored ?? tournamentData;
        if (stored is null || isOldFormat)
            ResetTournamentData();
        // The format key is already set, so the next load would take the old record as current
        // unless the reset one replaces it now.
        if (stored is not null && isOldFormat)
            SaveTournamentData();
    }

    public void ResetTournamentData() => tournamentData.Reset();

    public void SaveTournamentData() => StoredRecord.Save(TournamentKey, tournamentData);

    /// <summary>
    /// Blanks only the stored record; tournamentData keeps its contents.
    /// </summary>
    public void OnClearTour() => Preferences.Current.SetString(TournamentKey, "");

    // A result is stored at once: closing the game must neither lose a win nor undo a loss.
    public void OnWinTournament()
    {
        tournamentData.Win();
        StoredRecord.SaveAndFlush(TournamentKey, tournamentData);
    }

    public void OnLoseTournament()
    {
        tournamentData.Lose();
        StoredRecord.SaveAndFlush(TournamentKey, tournamentData);
    }
}
