using AethraClash.Desktop;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Game.Tests;

public sealed class SpeakersTests : IDisposable
{
    static readonly SoundClip Blow = SoundClip.Named("fighter/hit-light");

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 1.41)]
    [InlineData(3, 0, 1.73)]
    [InlineData(2, 1, 2)]
    public void One_blow_struck_by_several_fighters_in_one_frame_is_a_little_louder_not_doubled(
        int fighters,
        int framesApart,
        double louder
    )
    {
        var single = Energy(fighters: 1, framesApart: 0);

        Assert.InRange(Energy(fighters, framesApart) / single, louder * louder * 0.95, louder * louder * 1.05);
    }

    double Energy(int fighters, int framesApart)
    {
        using var speakers = Speakers.Recorder(NullLogger.Instance, new DiskCache(folder));
        using var game = new Runtime(new() { Sound = speakers });
        var output = new short[2 * StereoBuffer.Rate];
        for (var fighter = 0; fighter < fighters; fighter++)
        {
            var source = game.Root.Add(new Node()).Attach(new SoundSource { Clip = Blow, Volume = 0.2f });
            source.Play();
            for (var frame = 0; frame < framesApart; frame++)
            {
                game.Step();
                speakers.Update(suspended: false);
            }
        }
        game.Step();
        speakers.Update(suspended: false);
        speakers.Bus.Render(output);
        return output.Sum(sample => (double)sample * sample);
    }
}
