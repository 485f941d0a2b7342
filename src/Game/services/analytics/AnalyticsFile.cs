/*
 * Appends each event or user property to a capped file as one JSON object per line, stamped with
 * the time, the user and the start of the current visit. Both public logging methods end in Write,
 * which groups entries into visits by the gaps between them. Start should come first, as it
 * supplies the user id and the allowed gap.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AethraClash.Game;

/// <summary>Analytics as JSON lines in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string? dataDirectory) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Stays null without a data folder, and Write then drops the entries.
    /// </summary>
    readonly CappedFile? file = dataDirectory is null ? null : new(Path.Combine(dataDirectory, FileName));
    string userId = "";
    TimeSpan timeout;
    DateTime visitStart;
    DateTime lastEntry;

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void Start(string userId, TimeSpan inactivityTimeout) =>
        (this.userId, timeout) = (userId, inactivityTimeout);

    public void SetUserProperty(string name, string value) => Write("property", name, [("value", value)]);

    public void LogEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters) =>
        Write("event", name, parameters);

    void Write(string kind, string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        if (file is null)
            return;
        var now = Time.WallClock;
        // Only the gap since the last entry counts, not the visit's length. With a 30-minute
        // timeout, entries at 10:00, 10:29 and 10:58 share the visit of 10:00, and one at 11:29
        // opens another. The first entry opens a visit because lastEntry starts at year 1.
        if (now - lastEntry > timeout)
            visitStart = now;
        lastEntry = now;

        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = ToNode(value);
        var line = new JsonObject
        {
            ["time"] = $"{now:s}",
            ["user"] = userId,
            ["visit"] = $"{visitStart:s}",
            [kind] = name,
            ["parameters"] = values,
        };
        file.TryAppend(line.ToJsonString() + "\n");
    }

    // The serializer is left for the rare other kind: its first use of a type takes longer than a frame.
    static JsonNode? ToNode(object value) =>
        value switch
        {
            string text => JsonValue.Create(text),
            int number => JsonValue.Create(number),
            long number => JsonValue.Create(number),
            double number => JsonValue.Create(number),
            float number => JsonValue.Create(number),
            bool flag => JsonValue.Create(flag),
            _ => JsonSerializer.SerializeToNode(value),
        };
}
