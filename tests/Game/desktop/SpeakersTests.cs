/*
 * Checks the mixing of sounds by rendering the speakers' bus into buffers and examining the
 * samples, with no sound hardware. A Runtime is given the speakers; sources are played or stopped,
 * then game.Step and speakers.Update carry the change over, and only then does rendering show it.
 * ChangeMusic and Energy hold the common scenarios, and Card stands as an output where a test
 * needs to see the closing. The tests of one instance share a temporary cache folder, which
 * Dispose removes.
 */
using AethraClash.Desktop;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Game.Tests;

public sealed class SpeakersTests : IDisposable
{
    static readonly SoundClip Blow = SoundClip.Named("fighter/hit-light");
    static readonly SoundClip OldTrack = SoundClip.Named("music/menu");
    static readonly SoundClip NewTrack = SoundClip.Named("music/battle");

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose()
    {
        // The library's thread may still be writing the one clip that it was making when the speakers closed.
        for (var attempt = 0; ; attempt++)
            try
            {
                // Tried again after each IOException with a pause of a tenth of a second, for
                // about five seconds; the 51st failure is let through.
                Directory.Delete(folder, recursive: true);
                return;
            }
            catch (IOException) when (attempt < 50)
            {
                Thread.Sleep(100);
            }
    }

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

        // Energy goes with the square of loudness, hence louder twice. Two blows in one frame give
        // 1.41² ≈ 2 times the energy of one, while two a frame apart add up in full and give 2² =
        // 4 times.
        Assert.InRange(Energy(fighters, framesApart) / single, louder * louder * 0.95, louder * louder * 1.05);
    }

    [Fact]
    public void A_change_of_music_fades_the_old_track_out_before_the_new_one_starts()
    {
        var files = new DiskCache(folder);
        // Both tracks are then read from the cache in pieces, which a voice still fading would read after they are freed.
        using (var warming = Speakers.Recorder(NullLogger.Instance, files))
            ChangeMusic(warming, andPlay: true);
        using var changing = Speakers.Recorder(NullLogger.Instance, files);
        using var stopping = Speakers.Recorder(NullLogger.Instance, files);
        var (old, next) = (changing.SamplesOf(OldTrack)!, changing.SamplesOf(NewTrack)!);
        // The two runs differ only in whether the new track is started, so the one that just stops
        // shows what the fade alone sounds like.
        var (changed, stopped) = (ChangeMusic(changing, andPlay: true), ChangeMusic(stopping, andPlay: false));

        // While the old track fades, the mix is that of the old track alone; then it is silent, and the new one plays.
        var fade = StereoBuffer.FramesIn(0.04f) + changing.Bus.Latency;
        // Left and right samples alternate, so a count of frames is doubled to give a place in the
        // array.
        Assert.Equal(stopped[..(2 * fade)], changed[..(2 * fade)]);
        Assert.All(stopped[(2 * fade + 200)..], sample => Assert.Equal(0, sample));
        Assert.Contains(changed[(2 * fade)..], sample => Math.Abs((int)sample) > 1000);
        // Once faded, the old track no longer takes any memory.
        Assert.Equal((false, true), (old.HoldsPieces, next.HoldsPieces));
    }

    [Fact]
    public void A_track_left_before_it_has_loaded_is_not_kept_once_it_has()
    {
        var files = new DiskCache(folder);
        using (var warming = Speakers.Recorder(NullLogger.Instance, files))
            warming.SamplesOf(OldTrack);
        using var speakers = new Speakers(NullLogger.Instance, files, bus => new Card(bus));
        using var game = new Runtime(new() { Sound = speakers });
        var track = game.Root.Add(new Node()).Attach(new SoundSource { Clip = OldTrack, Loop = true });

        track.Play();
        // One step and update pass the request to play on; the stop follows at once, before the
        // track has had time to load.
        game.Step();
        speakers.Update(suspended: false);
        track.Stop();
        // At least 1.2 seconds of frames, in which the load can finish and the speakers can take
        // notice of it.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            speakers.Update(suspended: false);
            Thread.Sleep(10);
        }

        Assert.Null(speakers.SamplesOf(OldTrack));
    }

    [Fact]
    public void Quitting_fades_the_sound_out_before_the_output_closes()
    {
        // Set when the speakers call the factory, which may be later than their construction, so
        // the loop below allows for null.
        Card? card = null;
        var speakers = new Speakers(NullLogger.Instance, new DiskCache(folder), bus => card = new(bus));
        using (var game = new Runtime(new() { Sound = speakers }))
        {
            var source = game.Root.Add(new Node()).Attach(new SoundSource { Clip = Blow, Loop = true });
            source.Play();
            // Goes on until the blow is loud in the mix, since a fade from silence would prove
            // nothing. The limit of 600 frames keeps a failure from hanging.
            for (var frame = 0; card == null || !card.IsHeard; frame++)
            {
                Assert.True(frame < 600, "the blow was never heard");
                game.Step();
                speakers.Update(suspended: false);
                card?.Take(0.01f);
                Thread.Sleep(5);
            }
            speakers.Dispose();
        }

        // Closing takes one last piece of the mix, and its final 100 stereo frames must be all but
        // silent.
        Assert.All(card.Last[^200..], sample => Assert.InRange(sample, -30, 30));
    }

    /// <summary>An output that takes the mix only when told to, and once more as it closes.</summary>
    sealed class Card(MasterBus bus) : IDisposable
    {
        public short[] Last { get; private set; } = [];

        /// <summary>
        /// Widened to int first, because Math.Abs throws for the lowest short, -32768.
        /// </summary>
        public bool IsHeard => Last.Any(sample => Math.Abs((int)sample) > 1000);

        public void Take(float seconds)
        {
            Last = new short[2 * StereoBuffer.FramesIn(seconds)];
            bus.Render(Last);
        }

        public void Dispose() => Take(0.05f);
    }

    /// <summary>Plays a track for a while, stops it and perhaps starts another in the same frame, as the game does.</summary>
    static short[] ChangeMusic(Speakers speakers, bool andPlay)
    {
        using var game = new Runtime(new() { Sound = speakers });
        SoundSource Track(SoundClip clip) =>
            game.Root.Add(new Node()).Attach(new SoundSource { Clip = clip, Loop = true });
        var (old, next) = (Track(OldTrack), Track(NewTrack));
        old.Play();
        game.Step();
        speakers.Update(suspended: false);
        // Half a second is rendered and thrown away, so that the old track is well under way when
        // it is stopped.
        speakers.Bus.Render(new short[2 * StereoBuffer.FramesIn(0.5f)]);

        // No step lies between the stop and the play, so the speakers learn of both in the same
        // update.
        old.Stop();
        if (andPlay)
            next.Play();
        game.Step();
        speakers.Update(suspended: false);
        var output = new short[2 * StereoBuffer.FramesIn(0.2f)];
        // Rendered in pieces of 48 stereo frames with an update after each, so that the speakers
        // can act on the end of the fade within the 0.2 seconds. Min keeps the last piece inside
        // the array.
        for (var at = 0; at < output.Length; at += 2 * 48)
        {
            speakers.Bus.Render(output.AsSpan(at, Math.Min(2 * 48, output.Length - at)));
            speakers.Update(suspended: false);
        }
        return output;
    }

    /// <summary>
    /// The sum of the squared samples over one second of the mix. Each call has its own speakers
    /// and game, so no blow carries over to the next measurement.
    /// </summary>
    double Energy(int fighters, int framesApart)
    {
        using var speakers = Speakers.Recorder(NullLogger.Instance, new DiskCache(folder));
        using var game = new Runtime(new() { Sound = speakers });
        var output = new short[2 * StereoBuffer.Rate];
        for (var fighter = 0; fighter < fighters; fighter++)
        {
            var source = game.Root.Add(new Node()).Attach(new SoundSource { Clip = Blow, Volume = 0.2f });
            source.Play();
            // With zero frames apart this loop does nothing, and all the blows reach the speakers
            // in the single step after it. Nothing is rendered between the blows in either case.
            for (var frame = 0; frame < framesApart; frame++)
            {
                game.Step();
                speakers.Update(suspended: false);
            }
        }
        game.Step();
        speakers.Update(suspended: false);
        speakers.Bus.Render(output);
        // Squared as double, since a sum of so many squares could overflow an int.
        return output.Sum(sample => (double)sample * sample);
    }
}
