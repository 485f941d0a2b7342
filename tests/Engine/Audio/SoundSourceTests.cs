/*
 * Checks when a SoundSource counts as playing, with the engine stepped by hand. The two-second
 * clip lasts 120 steps at normal pitch and 60 at double.
 */
namespace AethraClash.Engine.Tests;

public sealed class SoundSourceTests : EngineTest
{
    static readonly SoundClip TwoSeconds = SoundClip.Named("fighter/charge-loop");

    SoundSource NewSource() => Game.Root.Add(new Node()).Attach(new SoundSource { Clip = TwoSeconds });

    /// <summary>
    /// Time.Scale is zero, yet the clip must still run out. At pitch 1 it plays 30 steps, skips 200
    /// while paused, then plays 89 and is one short of its end; two more finish it.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(2, 60)]
    public void A_clip_runs_out_in_real_time_not_counting_pauses(float pitch, int steps)
    {
        var source = NewSource();
        (source.Pitch, Time.Scale) = (pitch, 0);

        source.Play();
        Step(30);
        source.Pause();
        Step(200);
        Assert.False(source.IsPlaying);
        source.Resume();
        Step(steps - 31);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_its_node_goes_and_resuming_does_not_bring_it_back()
    {
        var source = NewSource();
        source.Loop = true;

        source.Play();
        Step(500);
        Assert.True(source.IsPlaying);

        source.Node.Destroy();
        source.Pause();
        source.Resume();
        Assert.Equal(Playback.Stopped, source.Ordered);
    }
}
