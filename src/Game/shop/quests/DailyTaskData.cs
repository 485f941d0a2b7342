using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>Today's progress of one daily task.</summary>
public sealed class DailyTaskData
{
    [JsonPropertyName("n")]
    public int number { get; set; }

    [JsonPropertyName("ic")]
    public bool isClaimed { get; set; }
}
