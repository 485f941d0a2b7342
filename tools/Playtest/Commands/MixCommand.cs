using System.CommandLine;

namespace AethraClash.Playtest;

sealed class MixCommand()
    : PlaytestCommand("Records a busy fight and the menus as the speakers play them, and measures the mix.")
{
    /// <summary>A voice that starts or stops with a larger step than this clicks; -40 dB below full scale.</summary>
    const float ClickStep = 0.01f;

    static readonly Option<string> Out = new("--out")
    {
        Description = "The WAV file of the mix.",
        HelpName = "FILE",
        DefaultValueFactory = _ => "mix.wav",
    };

    static readonly string[] Blows = ["hit-light", "hit-medium", "hit-heavy", "hit-energy", "block"];
    static readonly string[] OverEverything = ["menu/ready", "menu/fight", "menu/knock-out", "menu/final-hit"];

    protected override IEnumerable<Symbol> Parameters => [Out];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        using var cache = new ScratchFolder();
        using var recording = new MixRecording(DiskCache.In(setup.DataDirectory ?? cache.Path));
        var fight = BusyFight.Play(recording, recording.Hearing(setup));

        var path = Path.GetFullPath(arguments.GetValue(Out)!);
        using (var file = File.Create(path))
            WavFile.Write(file, recording.Output);
        Report("wav", path);
        Report("seconds", (double)recording.Frames / StereoBuffer.Rate);
        Report("true_peak_dbtp", TruePeak.Decibels(recording.Output));
        var fightOutput = recording.Output[(2 * fight.Start)..(2 * fight.End)];
        Report("fight_lufs", LoudnessMeter.Integrated(LoudnessMeter.Blocks(fightOutput)));
        var limiting = recording.Limiting.Skip(fight.StartStep).Take(fight.EndStep - fight.StartStep).ToArray();
        Report("fight_limited_share", limiting.Count(decibels => decibels > 1) / (double)limiting.Length);
        Report("fight_deepest_limiting_db", limiting.Max());

        var (music, volume) = fight.Music;
        var musicBlocks = LoudnessMeter.Blocks(recording.Alone(music, volume, seconds: 30));
        var musicMedian = LoudnessMeter.Median(musicBlocks);
        Report("music_median_lufs", musicMedian);

        // Everything heard from the menus to the end, each at the lowest volume that it was played at.
        var heard = recording
            .Starts.GroupBy(start => start.Clip)
            .ToDictionary(group => group.Key.Name, group => (group.Key, Volume: group.Min(start => start.Volume)));
        double Loudest(string name, bool smallSpeaker = false)
        {
            var (clip, volume) = heard[name];
            return LoudnessMeter.Blocks(recording.Alone(clip, volume, seconds: 2), smallSpeaker).Max();
        }

        var blows = Blows.Select(blow => $"fighter/{blow}").Where(heard.ContainsKey).ToArray();
        foreach (var name in blows.Concat(OverEverything.Where(heard.ContainsKey)))
            Report($"{name[(name.IndexOf('/') + 1)..]}_over_music_lu", Loudest(name) - musicMedian);
        Report("blow_over_music_lu", blows.Min(blow => Loudest(blow)) - musicMedian);
        Report(
            "heavy_over_light_small_speaker_lu",
            Loudest("fighter/hit-heavy", smallSpeaker: true) - Loudest("fighter/hit-light", smallSpeaker: true)
        );
        Report("edges", recording.Edges.Count);
        Report("clicks", recording.Edges.Count(step => step > ClickStep));
    }
}
