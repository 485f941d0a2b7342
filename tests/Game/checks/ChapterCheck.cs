/*
 * Holds each chapter of the campaign to a name text, a backdrop and a path with one stop for each
 * level, where the stops lie on the map and far enough apart.
 */
namespace AethraClash.Game.Tests;

sealed class ChapterCheck : ContentCheck
{
    /// <summary>The room for a path in the smallest window, for each hundredth.</summary>
    static readonly Vector2 Unit = new(11, 3.4f);

    protected override void Check() =>
        Json<Chapter[]>(
            Chapter.File,
            chapters =>
            {
                Expect(chapters.Length == GameConfig.MAP_COUNT, "chapters");
                Each(chapters, "", CheckChapter);
            }
        );

    void CheckChapter(Chapter chapter, string place)
    {
        ExpectText(chapter.NameKey, place);
        ExpectFile($"{chapter.Backdrop}.svg", place);
        Expect(chapter.Path.Length == GameConfig.LEVELS_PER_MAP, place, "a path needs a stop for each level");
        foreach (var (level, stop) in chapter.Path.Index())
        {
            Expect(stop is { X: >= 0 and <= 100, Y: >= 0 and <= 100 }, place, $"stop {level} is off the map");
            // The slice holds only earlier stops, so each pair is measured once. Two stops 10
            // apart across give 110 and are reported, while 11 apart give 121 and pass.
            var isClear = chapter.Path[..level].All(earlier => ((stop - earlier) * Unit).Length() >= 120);
            Expect(isClear, place, $"stop {level} covers an earlier one");
        }
    }
}
