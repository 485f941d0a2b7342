namespace AethraClash.Engine;

public partial class Widget
{
    /// <summary>The blank that holds its place while it is lifted.</summary>
    Widget? seat;
    (Vector2 Scale, float Rotation) seatedPose;

    public bool IsLifted => seat is not null;

    /// <summary>Moves it in front of a layer's children without moving it on screen or disturbing its old neighbours.</summary>
    public void LiftTo(Widget layer)
    {
        PutBack();
        LayOutNow();
        seatedPose = (LocalScale, LocalRotation);
        seat = new Widget
        {
            Width = Size.X,
            Height = Size.Y,
            StretchesX = StretchesX,
            StretchesY = StretchesY,
            Place = Place,
            Pivot = Pivot,
            Margin = Margin,
            Grow = Grow,
            Floats = Floats,
            Size = Size,
            home = home,
            Offset = Offset,
        };
        seat.SetParent(Parent);
        seat.SiblingIndex = SiblingIndex;
        SetParent(layer, keepWorld: true);
    }

    /// <summary>Returns a lifted widget to its parent and its place among its siblings.</summary>
    public void PutBack()
    {
        if (seat is not { } blank)
            return;

        seat = null;
        if (!blank.IsAlive())
        {
            Destroy();
            return;
        }

        SetParent(blank.Parent);
        SiblingIndex = blank.SiblingIndex;
        (home, LocalPosition) = (blank.home, blank.LocalPosition);
        (LocalScale, LocalRotation) = seatedPose;
        blank.SetParent(null);
        blank.Destroy();
    }

    void FollowSeat()
    {
        if (seat.IsAlive())
            (Position, Size) = (seat.Position, seat.Size);
        LayOutInside();
    }
}
