namespace AethraClash.Playtest;

/// <summary>What a recording of the busy fight measures, by the names that ./playtest mix prints, in order.</summary>
public static class MixFigures
{
    /// <summary>A voice that starts or stops with a larger step than this clicks; -40 dB below full scale.</summary>
    const float ClickStep = 0.01f;

    static readonly string[] Blows = ["hit-light", "hit-medium", "hit-heavy", "hit-energy", "block"];
    static readonly string[] OverEverything = ["menu/ready", "menu/fight", "menu/knock-out", "menu/final-hit"];

    /// <summary>Plays the busy fight and measures it; <paramref name="keep"/> is given the recording first.</summary>
    public static List<(string Name, double Value)> Of(Setup setup, DiskCache files, Action<MixRecording>? keep = null)
    {
        using var recording = new MixRecording(files);
        var fight = BusyFight.Play(recording, recording.Hearing(setup));
        keep?.Invoke(recording);
        List<(string, double)> figures = [];
        void Add(string name, double value) => figures.Add((name, value));

        Add("seconds", (double)recording.Frames / StereoBuffer.Rate);
        Add("true_peak_dbtp", TruePeak.Decibels(recording.Output));
        var fightOutput = recording.Output[(2 * fight.Start)..(2 * fight.End)];
        Add("fight_lufs", LoudnessMeter.Integrated(LoudnessMeter.Blocks(fightOutput)));
        var limiting = recording.Limiting.Skip(fight.StartStep).Take(fight.EndStep - fight.StartStep).ToArray();
        Add("fight_limited_share", limiting.Count(decibels => decibels > 1) / (double)limiting.Length);
        Add("fight_deepest_limiting_db", limiting.Max());

        var (music, volume) = fight.Music;
        var musicMedian = LoudnessMeter.Median(LoudnessMeter.Blocks(recording.Alone(music, volume, seconds: 30)));
        Add("music_median_lufs", musicMedian);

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
            Add($"{name[(name.IndexOf('/') + 1)..]}_over_music_lu", Loudest(name) - musicMedian);
        Add("blow_over_music_lu", blows.Min(blow => Loudest(blow)) - musicMedian);
        Add(
            "heavy_over_light_small_speaker_lu",
            Loudest("fighter/hit-heavy", smallSpeaker: true) - Loudest("fighter/hit-light", smallSpeaker: true)
        );
        Add("edges", recording.Edges.Count);
        Add("clicks", recording.Edges.Count(step => step > ClickStep));
        return figures;
    }
}
