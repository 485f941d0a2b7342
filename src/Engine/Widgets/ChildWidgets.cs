/*
 * Serves as its own enumerator: foreach takes a copy that starts before index 0, and MoveNext
 * passes over inactive children, nodes that are no widgets and, with contentOnly, those that float
 * or are lifted.
 */
namespace AethraClash.Engine;

/// <summary>Walks a widget's active children back to front without allocating.</summary>
public struct ChildWidgets(Widget parent, bool contentOnly)
{
    int index = -1;

    public Widget Current { get; private set; } = null!;

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Children.Count)
        {
            if (
                parent.Children[index] is Widget { Active: true } child
                && !(contentOnly && (child.Floats || child.IsLifted))
            )
            {
                Current = child;
                return true;
            }
        }
        return false;
    }
}
