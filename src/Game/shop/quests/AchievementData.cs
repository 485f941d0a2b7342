using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>The saved progress of every achievement.</summary>
public sealed class AchievementData : IStoredRecord
{
    public int canClaim_ { get; set; }
    public List<AchievementDataNote> achievementDataNotes { get; set; } = [.. Rows.Select(AchievementDataNote.For)];

    static IReadOnlyList<ConfigDailyMissionRecord> Rows => ConfigDataManager.configAchivement.records;

    public AchievementDataNote? Find(ConfigDailyMissionRecord.TypeMission type) =>
        achievementDataNotes.Find(note => note.Counts(type));

    /// <summary>Brings the notes in line with a table that has changed since they were saved.</summary>
    public void CheckConfig()
    {
        if (achievementDataNotes.Count > Rows.Count)
            achievementDataNotes.RemoveAll(note => !Rows.Any(row => note.Counts(row.idMission)));

        foreach (var row in Rows)
        {
            if (Find(row.idMission) is not { } note)
                achievementDataNotes.Add(AchievementDataNote.For(row));
            else if (note.isClaimeds.Length != row.targets.Length)
                note.FitTiers(row.targets.Length);
        }
    }

    public bool IsSound() => achievementDataNotes.All(note => note is { currentTarget: >= 0 });
}

/// <summary>The count and current tier of one achievement.</summary>
public sealed class AchievementDataNote
{
    /// <summary>The name of the mission type.</summary>
    public string achivementId { get; set; } = "";
    public int currentTarget { get; set; }

    /// <summary>Only its length matters: the number of tiers.</summary>
    public bool[] isClaimeds { get; set; } = [];
    public int number { get; set; }

    [JsonIgnore]
    public bool isMaxTarget => currentTarget >= isClaimeds.Length;

    internal static AchievementDataNote For(ConfigDailyMissionRecord row) =>
        new() { achivementId = row.idMission.ToString(), isClaimeds = new bool[row.targets.Length] };

    internal bool Counts(ConfigDailyMissionRecord.TypeMission type) => achivementId.Contains(type.ToString());

    internal void FitTiers(int count) =>
        (isClaimeds, currentTarget) = (new bool[count], Math.Min(currentTarget, count));
}
