/*
 * Starts a runtime over a temporary data folder and checks, through the remote value it can read,
 * whether the settings file there was accepted. Each case writes its own settings beside the same
 * tuning file.
 */
namespace AethraClash.Game.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly PlayLog log = new();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Key case and a comment are tolerated, the added line break ending the comment before the
    /// brace. One misspelt key rejects the whole file, so its valid remoteConfig is ignored too.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("""{ "remoteConfig": "tuning.json", "storePage": "https://store.test/app" }""", "5", false)]
    [InlineData("""{ "RemoteConfig": "tuning.json" // the tuning of the week""" + "\n}", "5", false)]
    [InlineData("""{ "remoteConfig": "tuning.json", """, null, true)]
    [InlineData("""{ "remoteConfig": "tuning.json", "storePge": "https://store.test/app" }""", null, true)]
    public void The_settings_file_is_optional_and_a_faulty_one_leaves_the_game_offline(
        string? settings,
        string? interval,
        bool warned
    )
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(folder.FullName, ServiceSettings.FileName), settings);
        // Written in each case, so a null interval comes from the settings and not from a missing
        // tuning file.
        File.WriteAllText(Path.Combine(folder.FullName, "tuning.json"), """{ "time_show_inter": 5 }""");
        using var game = new Runtime(new() { DataDirectory = folder.FullName, Logger = log });

        var remote = OutsideServices.Current.RemoteConfig;
        var fetch = remote.Fetch();
        // The fetch must complete before Activate, or the read below could miss its values.
        Assert.True(SpinWait.SpinUntil(() => fetch.IsCompleted, TimeSpan.FromSeconds(10)));
        remote.Activate();

        Assert.Equal(interval, remote.Read("time_show_inter"));
        Assert.Equal(warned, log.Warnings.Any(line => line.Contains(ServiceSettings.FileName)));
        Assert.Empty(log.Errors);
    }
}
