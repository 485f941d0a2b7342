using System.Net.NetworkInformation;
using System.Text.Json;

namespace AethraClash.Game;

/// <summary>The countries, the invented players who come from them, and the lookup of the player's own country.</summary>
public sealed class FlagManager : SingletonMono<FlagManager>
{
    public const string CountriesFile = "services/dataFlag.json";
    public const string PlayersFile = "services/newFakeUser.json";

    readonly Dictionary<string, DataFlag> cachedFlags = [];
    PlayerData[] cachedFakeUsers = [];

    public static bool IsNetworkAvailable => NetworkInterface.GetIsNetworkAvailable();

    public void Init()
    {
        LoadFlagData();
        LoadFakeUser();
    }

    public void LoadFlagData()
    {
        foreach (var (name, code) in Content.Json<CodeInfo[]>(CountriesFile))
            cachedFlags.TryAdd(code, new(code, name));
    }

    public void LoadFakeUser() => cachedFakeUsers = Content.Json<PlayerData[]>(PlayersFile);

    public Picture? GetCountryFlag(string countryCode) => cachedFlags.GetValueOrDefault(countryCode)?.flag;

    public List<PlayerInfo> GetFakeUser(int count) => GetNewFakeUser(null, count);

    /// <summary>Distinct invented players who are not among the given ones; fewer when there are not enough.</summary>
    public List<PlayerInfo> GetNewFakeUser(IEnumerable<PlayerInfo>? fakeUser, int count)
    {
        var taken = (fakeUser ?? []).Select(player => (player.name, player.code)).ToHashSet();
        return cachedFakeUsers
            .Select(row => new PlayerInfo(row))
            .Where(player => !taken.Contains((player.name, player.code)))
            .GetRandom(count);
    }

    public void GetMyCountryFlag(Action<string> OnComplete) => StartRoutine(IE_GetMyCountryFlag(OnComplete));

    /// <summary>Answers with the player's country code in lower case, or not at all.</summary>
    public static IEnumerable<Wait> IE_GetMyCountryFlag(Action<string> OnComplete)
    {
        var host = OutsideServices.Current.Settings.CountryHost;
        if (!WebText.IsWebAddress(host))
            yield break;

        Log.Info("GetCountryCode START");
        var request = Task.Run(() => AskForCountry(host));
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (request.IsCompletedSuccessfully && request.Result is { Length: > 0 } country)
            OnComplete(country.ToLowerInvariant());
    }

    // Off the main thread as a whole: even asking the system about its network can take several frames.
    static async Task<string?> AskForCountry(Uri host)
    {
        if (!host.IsLoopback && !IsNetworkAvailable)
            return null;

        return JsonSerializer.Deserialize<CountryInfo>(await WebText.Get(new(host, "/json")))?.country;
    }

    sealed record CountryInfo(string? country);
}
