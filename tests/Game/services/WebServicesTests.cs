/*
 * Plays the game against a loopback server and checks that remote settings and the country are
 * taken from a good reply and otherwise left at their defaults. Both theories share the same
 * replies, and each starts a routine, lets its request go out, answers it, then steps the game
 * until the routine has finished.
 */
namespace AethraClash.Game.Tests;

public sealed class WebServicesTests : SaveTest
{
    /// <summary>
    /// The text "many" is no boolean; isSpamAds is expected true in every row, whether this reply
    /// is used or refused.
    /// </summary>
    const string Good = """{ "time_show_inter": 5, "spam_ads": "many", "country": "PT" }""";

    /// <summary>
    /// The third row is valid JSON followed by 100,000 spaces, so its size alone gets it refused.
    /// </summary>
    public static TheoryData<int, string, int, bool> Replies =>
        new()
        {
            { 200, Good, 0, true },
            { 500, Good, 0, false },
            { 200, Good, 100_000, false },
            { 200, "{ \"country\": ", 0, false },
            { 200, "[1, 2]", 0, false },
        };

    static FirebaseRemote Remote => FirebaseAnalyticsManager.instance.remote;

    [Theory]
    [MemberData(nameof(Replies))]
    public void Remote_values_come_only_from_a_good_reply_and_outlast_a_restart(
        int status,
        string body,
        int padding,
        bool used
    )
    {
        using var server = new LoopbackServer();
        StartAnalytics(server);
        Play(1);
        Assert.Equal((false, 60), (Remote.IsInit, Remote.TimeShowInter()));

        server.Answer(status, body + new string(' ', padding));
        StepUntil(() => Remote.IsInit);
        Assert.Equal((used ? 5 : 60, true), (Remote.TimeShowInter(), Remote.isSpamAds));

        // The server gives no answer after the restart, so a 5 here must come from what the first
        // run stored.
        Restart();
        StartAnalytics(server);
        Assert.Equal(used ? 5 : 60, Remote.TimeShowInter());
    }

    [Theory]
    [MemberData(nameof(Replies))]
    public void The_country_comes_only_from_a_good_reply(int status, string body, int padding, bool used)
    {
        using var server = new LoopbackServer();
        OutsideServices.Current.Settings = new() { CountryHost = server.Address };
        string? country = null;
        var lookup = FlagManager.I.StartRoutine(FlagManager.IE_GetMyCountryFlag(code => country = code));
        Play(1);

        Assert.StartsWith("GET /json ", server.Answer(status, body + new string(' ', padding)));
        StepUntil(() => !lookup.IsRunning);

        Assert.Equal(used ? "pt" : null, country);
    }

    static void StartAnalytics(LoopbackServer server)
    {
        OutsideServices.Current.Settings = new() { RemoteConfig = $"{server.Address}" };
        FirebaseAnalyticsManager.instance.StartRoutine(FirebaseAnalyticsManager.instance.OnStartFB());
    }

    /// <summary>
    /// Alternates 0.01 seconds of game time with the check, since the reply comes in real time
    /// while the routine needs the game to advance.
    /// </summary>
    void StepUntil(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Play(0.01);
                    return done();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
