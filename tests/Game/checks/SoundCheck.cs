/*
 * Checks the instruments first, then the notation of every clip, then the three lists that tie a
 * sound or a piece of music to an enum value. The clips are judged by working out their
 * performances, and the lists by ExpectAll.
 */
namespace AethraClash.Game.Tests;

/// <summary>Every index has its sound, and every recipe and score can be played as it is written.</summary>
public sealed class SoundCheck : ContentCheck
{
    protected override void Check()
    {
        EachJson<Instrument>("sounds/instruments", instrument => Expect(instrument.Tones.Length > 0, "tones"));
        foreach (var clip in SoundClip.All())
            In($"sounds/{clip.Name}.json", () => CheckWriting(clip.Composition));

        Json<MenuSound[]>("sounds/menu.json", sounds => ExpectAll(sounds.Select(sound => sound.soundIndex)));
        Json<Music[]>("sounds/music.json", musics => ExpectAll(musics.Select(music => music.musicIndex)));
        Json<SoundData[]>(
            "sounds/fighter.json",
            bank =>
            {
                ExpectAll(bank.Select(sound => sound.soundIndex));
                // The loop flag is written in the bank and also follows from the composition, so
                // the two must agree in both directions.
                Each(bank, "", (sound, place) => Expect(sound.isLoop == sound.clip.Composition.Loops, place));
            }
        );
    }

    void CheckWriting(IComposition composition)
    {
        // A slip in the notation surfaces as a FormatException while the tracks are worked out,
        // and is turned into a report here.
        try
        {
            Each(
                composition.Performances(),
                "tracks",
                (track, place) => Expect(track.Notes.Length > 0, place, "it never plays")
            );
        }
        catch (FormatException slip)
        {
            Report("notes", slip.Message);
        }
    }

    /// <summary>
    /// Repeats and gaps are reported separately, so a clean list holds each value of the enum once.
    /// A value named None is exempt from having a sound, by its name and not by its number.
    /// </summary>
    void ExpectAll<TIndex>(IEnumerable<TIndex> listed)
        where TIndex : struct, Enum
    {
        ExpectDistinct(listed, "indexes");
        foreach (var missing in Enum.GetValues<TIndex>().Except(listed).Where(index => index.ToString() != "None"))
            Report("indexes", $"{missing} has no sound");
    }
}
