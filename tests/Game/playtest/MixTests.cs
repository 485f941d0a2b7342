/*
 * Computes the figures of the game's mix once and holds them to ranges for peak, loudness and
 * balance.
 */
using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class MixTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the cache starts empty and results of earlier
    /// runs cannot hide a change.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_busy_fight_never_clips_or_clicks_and_every_blow_stands_above_the_music()
    {
        var figures = MixFigures.Of(new(), new DiskCache(folder)).ToDictionary();

        Assert.InRange(figures["true_peak_dbtp"], -3, -1);
        Assert.InRange(figures["fight_lufs"], -20, -16);
        Assert.InRange(figures["blow_over_music_lu"], 3, 12);
        Assert.InRange(figures["heavy_over_light_small_speaker_lu"], 2, 10);
        // The three calls are measured against the loudest blow, so raising a single hit sound can
        // fail them.
        var loudestBlow = figures.Where(figure => figure.Key.StartsWith("hit-")).Max(figure => figure.Value);
        Assert.All(
            ["fight", "knock-out", "final-hit"],
            call => Assert.True(figures[$"{call}_over_music_lu"] > loudestBlow)
        );
        Assert.Equal(0, figures["clicks"]);
    }
}
