/*
 * Checks which game events become analytics reports, how a report is written to the file, and how
 * a store address is built. Reports go either to a real file in a temporary folder or to
 * HeardEvents, which keeps them in memory. The service has to be installed before the OnStartFB
 * routine runs, because that routine reports the login.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace AethraClash.Game.Tests;

public sealed class AnalyticsTests : SaveTest
{
    [Fact]
    public void Only_plausible_honest_changes_of_a_balance_reach_the_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        OutsideServices.Current.Analytics = new AnalyticsFile(folder.FullName);
        // Comes before the start routine, so it must leave no report.
        Data.AddAurel(1, "BeforeStart");
        Data.StartRoutine(FirebaseAnalyticsManager.instance.OnStartFB());

        // The largest coin change that is still reported; one more, on the next line, is dropped.
        // So are 100,000 diamonds and a change whose reason is "cheat", while a negative fragment
        // count turns into a spend of 2.
        Data.AddAurel(299_999, "PopupWin");
        Data.AddAurel(300_000, "PopupWin");
        Data.AddDiamond(100_000, "PopupWin");
        Data.AddDiamond(5, "cheat");
        Data.AddFragment(3, -2, "PopupConvert");

        // Lines without an event are skipped. Trim is for the login, which has no item or value
        // and would otherwise end in spaces.
        var reports = File.ReadAllLines(Path.Combine(folder.FullName, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => line["event"] is not null)
            .Select(line => $"{line["event"]} {line["parameters"]!["itemsID"]} {line["parameters"]!["value"]}".Trim());
        folder.Delete(recursive: true);
        Assert.Equal(["login", "earn_virtual_currency coin 299999", "spend_virtual_currency hero_3 2"], reports);
    }

    /// <summary>
    /// The values cover quotes, letters outside ASCII, a long beyond the int range, fractions, an
    /// enum and a date, where handwritten JSON most easily differs from the serializer.
    /// </summary>
    [Fact]
    public void A_report_writes_each_value_as_the_serializer_would()
    {
        (string Name, object Value)[] values =
        [
            ("text", "say \"hi\" ở đây"),
            ("int", -3),
            ("long", 5_000_000_000L),
            ("double", 0.01),
            ("float", 0.1f),
            ("bool", true),
            ("kind", RewardKind.Gems),
            ("date", new DateTime(2026, 3, 4)),
        ];
        var folder = Directory.CreateTempSubdirectory();
        var file = new AnalyticsFile(folder.FullName);
        file.Start("player", TimeSpan.FromMinutes(30));

        file.LogEvent("sample", values);

        var line = File.ReadAllText(Path.Combine(folder.FullName, AnalyticsFile.FileName));
        folder.Delete(recursive: true);
        var written = values.Select(value =>
            $"\"{value.Name}\":{JsonSerializer.SerializeToNode(value.Value)!.ToJsonString()}"
        );
        // Doubled braces stand for single ones, so the text ends with two closing braces and a
        // line break: the parameters must be the last property of the line.
        Assert.EndsWith($"\"parameters\":{{{string.Join(',', written)}}}}}\n", line);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("0")]
    public void The_remote_switch_silences_the_reports_it_governs_and_no_others(string sendEvent)
    {
        var heard = new HeardEvents();
        OutsideServices.Current.Analytics = heard;
        // Set before the start routine, together with the listener, so the switch already applies
        // when the reports below are made.
        OutsideServices.Current.RemoteConfig = new FixedRemote(new() { ["send_event"] = sendEvent });
        Data.StartRoutine(FirebaseAnalyticsManager.instance.OnStartFB());
        var analytics = FirebaseAnalyticsManager.instance;

        Data.AddAurel(10, "PopupWin");
        Data.SpendAurel(10, "PopupTalent_ButtonUpgrade");
        analytics.videoAds("Casino");
        // A video without a placement is never reported by name.
        analytics.videoAds("");
        analytics.show_video();
        analytics.show_inter();
        analytics.hero_profile(0, 1);
        analytics.winrate(won: true);
        analytics.winrate_tournament(ETounamentRound.Round_1_16, won: false);
        analytics.tutorial_begin();
        analytics.tutorial_complete();
        analytics.Play_Level();
        analytics.ad_impression(new("Playtest", "Scripted", "unit", "Rewarded", 0.01));

        string[] alwaysSent = ["login", "show_video", "show_inter", "winrate", "Play_Level_-16", "ad_impression"];
        string[] switched =
        [
            "earn_virtual_currency",
            "spend_virtual_currency",
            "videoAds",
            "hero_profile",
            "winrate_tournament",
            "tutorial_begin",
            "tutorial_complete",
        ];
        string[] expected = sendEvent == "1" ? [.. alwaysSent, .. switched] : alwaysSent;
        // Both sides are sorted, so order is free, but a report sent twice or left out still
        // fails. Just the event name, the first word, is compared.
        Assert.Equal(expected.Order(), heard.Events.Select(line => line.Split(' ')[0]).Order());
    }

    [Fact]
    public void A_remote_application_id_cannot_add_to_the_store_address()
    {
        var browser = new Browser();
        // Built for its side effect: the result is dropped, but the link below opens through this
        // runtime's device.
        _ = new Runtime(new() { Device = browser });
        OutsideServices.Current.Settings = new() { StorePage = new("https://store.example/details") };

        // The characters &, = and # must arrive as %26, %3D and %23. Unescaped, they would start a
        // second parameter and a fragment.
        ExternalLinks.OpenStorePage("game&next=evil#x");

        Assert.Equal("https://store.example/details?id=game%26next%3Devil%23x", browser.Opened?.AbsoluteUri);
    }

    sealed class Browser : IDevice
    {
        public Uri? Opened { get; private set; }

        public void OpenAddress(Uri address) => Opened = address;

        public void Vibrate(float strength, float seconds) { }
    }
}
