namespace AethraClash.Desktop;

/// <summary>
/// Packs rectangles into a page, each as low as it will go. What it keeps is the outline of their tops, so the room
/// left beside a short one is still found by the next that fits there: shelves of fixed heights left atlases half
/// empty.
/// </summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>From left to right, the stretches of the outline, each at one height.</summary>
    readonly List<(int Left, int Top, int Width)> outline = [(0, 0, width)];

    /// <summary>Finds room for a rectangle and takes it, or tells that there is none.</summary>
    public bool TryPlace(int rectWidth, int rectHeight, out (int Left, int Top) corner)
    {
        corner = default;
        int best = -1,
            bestBottom = int.MaxValue,
            bestLeft = int.MaxValue;
        for (int i = 0; i < outline.Count; i++)
            if (TopOfRoomAt(i, rectWidth) is int top && top + rectHeight <= height)
                // Lowest first, and then leftmost, keeps the outline flat.
                if (top + rectHeight < bestBottom || top + rectHeight == bestBottom && outline[i].Left < bestLeft)
                    (best, bestBottom, bestLeft) = (i, top + rectHeight, outline[i].Left);
        if (best < 0)
            return false;
        corner = (bestLeft, bestBottom - rectHeight);
        Raise(best, rectWidth, bestBottom);
        return true;
    }

    /// <summary>How high a rectangle this wide would rest if its left side stood on this stretch; null if it sticks out.</summary>
    int? TopOfRoomAt(int index, int rectWidth)
    {
        if (outline[index].Left + rectWidth > width)
            return null;
        int top = 0;
        for (int i = index, covered = 0; covered < rectWidth; covered += outline[i++].Width)
            top = Math.Max(top, outline[i].Top);
        return top;
    }

    void Raise(int index, int rectWidth, int top)
    {
        int left = outline[index].Left,
            right = left + rectWidth;
        // The stretches under the rectangle go, and one that it covers in part keeps what sticks out on the right.
        while (index < outline.Count && outline[index].Left < right)
        {
            var (stretchLeft, stretchTop, stretchWidth) = outline[index];
            outline.RemoveAt(index);
            if (stretchLeft + stretchWidth > right)
                outline.Insert(index, (right, stretchTop, stretchLeft + stretchWidth - right));
        }
        outline.Insert(index, (left, top, rectWidth));
        if (index + 1 < outline.Count && outline[index + 1].Top == top)
            MergeWithNext(index);
        if (index > 0 && outline[index - 1].Top == top)
            MergeWithNext(index - 1);
    }

    void MergeWithNext(int index)
    {
        outline[index] = outline[index] with { Width = outline[index].Width + outline[index + 1].Width };
        outline.RemoveAt(index + 1);
    }
}
