using System.Text.Json.Nodes;

namespace AethraClash.Game.Tests;

public sealed class AnalyticsTests : SaveTest
{
    [Fact]
    public void Only_plausible_honest_changes_of_a_balance_reach_the_file()
    {
        var folder = Directory.CreateTempSubdirectory();
        OutsideServices.Current.Analytics = new AnalyticsFile(folder.FullName);
        Data.AddAurel(1, "BeforeStart");
        Data.StartRoutine(FirebaseAnalyticsManager.instance.OnStartFB());

        Data.AddAurel(299_999, "PopupWin");
        Data.AddAurel(300_000, "PopupWin");
        Data.AddDiamond(100_000, "PopupWin");
        Data.AddDiamond(5, "cheat");
        Data.AddFragment(3, -2, "PopupConvert");

        var reports = File.ReadAllLines(Path.Combine(folder.FullName, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => line["event"] is not null)
            .Select(line => $"{line["event"]} {line["parameters"]!["itemsID"]} {line["parameters"]!["value"]}".Trim());
        folder.Delete(recursive: true);
        Assert.Equal(["login", "earn_virtual_currency coin 299999", "spend_virtual_currency hero_3 2"], reports);
    }

    [Fact]
    public void A_remote_application_id_cannot_add_to_the_store_address()
    {
        var browser = new Browser();
        _ = new Runtime(new() { Device = browser });
        OutsideServices.Current.Settings = new() { StorePage = new("https://store.example/details") };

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
