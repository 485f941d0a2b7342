using System.Collections;

namespace AethraClash.Game;

/// <summary>A list whose pictures are looked up one at a time, so that showing one does not load them all.</summary>
public sealed class PictureList(int count, Func<int, Picture> lookUp) : IReadOnlyList<Picture>
{
    public int Count => count;

    public Picture this[int index] =>
        (uint)index < count ? lookUp(index) : throw new ArgumentOutOfRangeException(nameof(index));

    public IEnumerator<Picture> GetEnumerator() => Enumerable.Range(0, count).Select(lookUp).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
