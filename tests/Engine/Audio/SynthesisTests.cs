/*
 * Renders the game's sounds and checks them as numbers: length, peak, loudness, pitch and timing.
 * The theory over Clips renders each registered clip once and measures the frames that come back.
 * The other tests build a small Recipe, Instrument or Score in place, so that their expected
 * values can be worked out by hand. Study supplies the score for the last two tests, which look at
 * the notes and the error messages without rendering.
 */
namespace AethraClash.Engine.Tests;

public sealed class SynthesisTests
{
    public static TheoryData<string> Clips => [.. SoundClip.All().Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void Every_sound_is_clean_and_as_loud_as_it_says(string name)
    {
        var clip = SoundClip.Named(name);
        var sound = clip.Composition.Render();
        var frames = sound.Frames;
        // A recipe states its own loudness; any other composition is held to the one level that
        // Score names.
        float wanted = (clip.Composition as Recipe)?.Loudness ?? Score.Loudness;

        Assert.Equal(StereoBuffer.FramesIn(clip.Seconds), frames.Length);
        Assert.InRange(sound.Peak, 0.1f, 0.81f);
        Assert.InRange(Loudness.Level(sound), wanted - 1, wanted + 0.1f);
        Assert.InRange(Loudness.Of(sound).Loudest, -23, sound.Loops ? wanted + 5 : -11);

        // A click is a step at the seam that stands out from the steps just before it.
        float ordinaryStep = Enumerable.Range(1, 200).Max(i => Vector2.Distance(frames[^i], frames[^(i + 1)]));
        // A loop is judged against its own last 200 steps, because loud or bright material moves
        // far between frames anyway. A sound that does not loop has to end almost where it began.
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, sound.Loops ? 1.5f * ordinaryStep : 0.02f);
        Assert.True(!clip.IsMusic || clip.Seconds >= 30);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Pluck)]
    public void High_notes_are_in_tune(Waveform wave)
    {
        // A5 is 880 Hz, which is why the winner among 860 to 899 Hz must lie within 1 Hz of it.
        var frames = new Instrument([new() { Wave = wave }]).Play(Pitch.Hz(Pitch.Parse("A5")), held: 0.3f).Frames;

        // Sums the left channel against a turning phase at the given frequency, a single bin of a
        // Fourier transform. Parts at other frequencies largely cancel out, so the magnitude peaks
        // at the pitch being played.
        double Strength(int hz) =>
            frames
                .Select((frame, i) => Complex.FromPolarCoordinates(frame.X, Math.Tau * hz * i / StereoBuffer.Rate))
                .Aggregate(Complex.Add)
                .Magnitude;

        Assert.InRange(Enumerable.Range(860, 40).MaxBy(Strength), 879, 881);
    }

    [Fact]
    public void The_reverb_of_a_loops_last_note_is_heard_at_its_start()
    {
        var blip = new Recipe
        {
            Seconds = 1,
            Loudness = -20,
            Reverb = 1,
            Tones =
            [
                new()
                {
                    Wave = Waveform.Noise,
                    At = 0.8f,
                    Decay = 0.1f,
                },
            ],
        };

        // The noise starts at 0.8 s of a one-second sound, so anything in the first 3000 frames
        // can only be a tail wrapped round from the end.
        float Opening(Recipe recipe) => recipe.Render().Frames[..3000].Max(frame => frame.Length());

        Assert.True(Opening(blip) < 1e-4f);
        Assert.True(Opening(blip with { Loops = true }) > 0.01f);
    }

    [Fact]
    public void A_score_follows_its_chords_and_carries_parts_over()
    {
        var score = Study("1:2 3 | * ~");

        var (plain, octaveUp) = (score.Performances().First().Notes, score.Performances().Last().Notes);

        // By bars this reads A3 C4, then A3 C4 F4, then G3 B3, then G3 B3 D4: numbers pick chord
        // tones and the star strikes the whole chord. The frequencies are sorted because the order
        // within a chord does not matter.
        float[] expected = [.. "A3 C4 A3 C4 F4 G3 B3 G3 B3 D4".Split(' ').Select(note => Pitch.Hz(Pitch.Parse(note)))];
        Assert.Equal(expected.Order(), plain.Select(note => note.Hz).Order());
        Assert.Equal([0, 0.5f, 1, 2, 2.5f, 3], plain.Select(note => note.At).Distinct());
        // The last chord fills its bar, four steps of 0.25 s, because the tilde prolongs it.
        Assert.Equal(1, plain[^1].Held);
        Assert.Equal(2 * plain[^1].Hz, octaveUp[^1].Hz, 0.01f);
    }

    [Theory]
    [InlineData("A4:4 | A4:3", "has 3 steps")]
    [InlineData("A4:3", "does not fit")]
    [InlineData("H4:4", "note's letter")]
    [InlineData("A:4", "needs an octave")]
    public void Slips_in_a_score_are_named(string part, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Study(part).Performances().ToList()).Message);

    /// <summary>
    /// The second section has no parts of its own and takes them from the first by Like, while its
    /// single chord G lasts for both bars.
    /// </summary>
    static Score Study(string part) =>
        new()
        {
            Title = "Study",
            Tempo = 60,
            BarSteps = 4,
            Space = new(),
            Tracks = new()
            {
                ["low"] = new() { Instrument = "harp", Hold = 1 },
                ["high"] = new() { Instrument = "harp", Transpose = 12 },
            },
            Sections =
            [
                new()
                {
                    Name = "first",
                    Bars = 2,
                    Chords = "Am:4 | F",
                    Parts = new() { ["low"] = part, ["high"] = "=low" },
                },
                new()
                {
                    Name = "second",
                    Like = "first",
                    Bars = 2,
                    Chords = "G:4",
                    Parts = [],
                },
            ],
        };
}
