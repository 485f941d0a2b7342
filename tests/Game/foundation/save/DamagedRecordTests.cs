/*
 * Puts damaged text into the store between two runs and checks what the next starts make of it.
 * Restart applies the edit after shutdown, so the following boot is the first to read it, and a
 * further kill shows that the repair itself was stored. The tests cover a record lost as a whole,
 * a main record with one bad field, talents rebuilt from completed levels, and the checksummed
 * user profile.
 */
namespace AethraClash.Game.Tests;

public sealed class DamagedRecordTests : SaveTest
{
    [Theory]
    [InlineData("SAVE_GAME_DATA", """{"aurel":12,"diam""")]
    [InlineData("SAVE_GAME_DATA", "[12, 13, 14, 15]")]
    [InlineData("tournament.data", "{}")]
    [InlineData("tournament.data", """{"rounds":[null,null,null,null]}""")]
    [InlineData("quillan.talen.data", """{"talents":[]}""")]
    [InlineData("com.tessaline.achivement", """{"achievementDataNotes":[null]}""")]
    [InlineData("com.shop.fragment.data", """{"listFragment":[{"heroId":99},{},{},{},{},{}]}""")]
    [InlineData("com.piggybank.data", "null")]
    [InlineData("com.rewardstar.data_4", "[1]")]
    [InlineData("cache.win.level", """{"isWin":true,"isStars":[true]}""")]
    [InlineData("reward.owed", """{"goods":[{"number":1,"kind":99,"amount":5,"item":0,"location":"x"}]}""")]
    [InlineData("currentUser", "<user/>")]
    public void A_damaged_record_is_kept_aside_and_the_others_are_left_alone(string key, string text)
    {
        Data.AddAurel(77, "test");
        Data.OnWinTournament();

        Restart(edit: store => store.SetString(key, text));
        // Read before the kill, so that the cached win is also looked at in the run that met the
        // damage. The damaged win says isWin is true and must not be believed.
        Assert.False(Data.GetCacheLevelWin().isWin);
        KillAndRestart();

        // A second start has run by now, so the copy set aside must outlive it, while the key
        // itself holds something readable again.
        Assert.Equal(text, Store.GetString($"{key}.damaged"));
        Assert.NotEqual(text, Store.GetString(key));
        // Just the damaged record falls back to 0: the 77 coins are lost with the main record
        // alone, and the won round with the tournament record alone.
        Assert.Equal(key == "SAVE_GAME_DATA" ? 0 : 77, Data.aurel);
        Assert.Equal(key == "tournament.data" ? 0 : 1, Data.tournamentData.roundCurrent);
    }

    /// <summary>
    /// In the first three rows diamond stands after the bad field, so reading 5 shows that the rest
    /// of the record is still taken in. In the second row the null task starts afresh, while task 3
    /// beside it keeps its count of 2.
    /// </summary>
    [Theory]
    [InlineData("""{"aurel":12,"dt":null,"diamond":5}""", 0)]
    [InlineData("""{"aurel":12,"dt":{"1":null,"3":{"n":2,"ic":true}},"diamond":5}""", 2)]
    [InlineData("""{"aurel":12,"playedDay_":-4,"playedDay":-4,"diamond":5}""", 0)]
    [InlineData("""{"aurel":12,"diamond":5,"epickey":"many","ticket_spin":3.5}""", 0)]
    public void A_bad_field_of_the_main_record_starts_afresh_and_the_balances_are_kept(string text, int task3)
    {
        static int Task(int type) => Data.GetDailyMission((ConfigDailyMissionRecord.TypeMission)type).number;
        Restart(edit: store => store.SetString("SAVE_GAME_DATA", text));
        KillAndRestart();

        Assert.Equal((12, 5, 0, 0), (Data.aurel, Data.diamond, Data.epickey, Data.ticket_spin));
        Assert.Equal((0, 0, task3), (Data.saveData.playedDay, Task(1), Task(3)));
        // The text is set aside even though most of it could be used.
        Assert.Equal(text, Store.GetString("SAVE_GAME_DATA.damaged"));
        Assert.Contains(Logger.Warnings, line => line.Contains("SAVE_GAME_DATA"));
    }

    [Fact]
    public void Lost_talents_give_back_the_slots_of_the_completed_levels()
    {
        // Completed levels have store keys of their own, so they outlive the talent record. These
        // five give back three slots.
        foreach (var (level, map) in new[] { (3, 0), (4, 0), (13, 0), (14, 0), (0, 1) })
            Data.SetCompletedLevel(level, 0, map);

        Restart(edit: store => store.SetString(DataManager.talentDataKey, "?"));

        Assert.Equal(3, Data.talentData.upgradeSlot);
    }

    /// <summary>
    /// The saved rank is 3, and 1 is what a rejected profile falls back to. A changed attribute
    /// without a new checksum is rejected, while an unknown attribute with a matching one is
    /// accepted. A missing life element, a bad time or an unclosed document is rejected even when
    /// the checksum matches.
    /// </summary>
    [Theory]
    [InlineData("cc=\"un\"", "cc=\"vn\"", false, 1)]
    [InlineData("cc=\"un\"", "extra=\"1\"", true, 3)]
    [InlineData("<life />", "", true, 1)]
    [InlineData("<life />", "<life time=\"soon\" />", true, 1)]
    [InlineData("<life />", "<life time=\"-1\" />", true, 1)]
    [InlineData("</user>", "", true, 1)]
    public void A_profile_is_trusted_only_when_it_is_whole(string from, string to, bool fixChecksum, int rankAfter)
    {
        Profile.currentMaxRank = 3;
        Profile.Save();

        Restart(edit: store =>
        {
            var text = store.GetString("currentUser").Replace(from, to);
            store.SetString("currentUser", text);
            // Recomputed over the edited text, so that the content alone decides the case.
            if (fixChecksum)
                store.SetString("currentUser@", UserUtils.CheckSum(text));
        });

        Assert.Equal(rankAfter, Profile.currentMaxRank);
    }
}
