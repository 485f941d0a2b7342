/*
 * Sets properties on a widget and returns it with its own type, so that calls chain. A setter
 * passes its assignment as the argument of After; arguments are evaluated first, so the property
 * is set by the time After hands the widget back. Calls take effect in the order written, and a
 * later one overwrites what an earlier one set on the same property.
 */
namespace AethraClash.Engine;

/// <summary>The calls that let a tree of widgets be written as one expression.</summary>
public static class Declarations
{
    extension<T>(T widget)
        where T : Widget
    {
        public T With(IEnumerable<Widget?> children) => widget.With(children.ToArray());

        public T Named(string name) => widget.After(widget.Name = name);

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.After(widget.Width = width);

        public T Tall(float height) => widget.After(widget.Height = height);

        public T AtLeast(float width, float height) => widget.After(widget.MinSize = new(width, height));

        // Replaces all four margins, with zero if none is given, unlike StretchX and StretchY
        // alone.
        public T Stretch(Insets margin = default) => widget.StretchX().StretchY().Margin(margin);

        public T StretchX(float margin = 0)
        {
            widget.StretchesX = true;
            // Zero leaves the margins as they are. On a widget with 8 all round, a margin of 20
            // gives 20 left and right and keeps 8 above and below.
            return margin == 0 ? widget : widget.Margin(widget.Margin with { Left = margin, Right = margin });
        }

        public T StretchY(float margin = 0)
        {
            widget.StretchesY = true;
            return margin == 0 ? widget : widget.Margin(widget.Margin with { Top = margin, Bottom = margin });
        }

        // Writes the offset even when x and y are left out, so an earlier Shifted is lost.
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.After(widget.Place = anchor).Shifted(x, y);

        public T Shifted(float x, float y) => widget.After(widget.Offset = new(x, y));

        public T Pivoted(Anchor pivot) => widget.After(widget.Pivot = pivot);

        public T Pad(Insets padding) => widget.After(widget.Padding = padding);

        public T Margin(Insets margin) => widget.After(widget.Margin = margin);

        public T Grow(float share = 1) => widget.After(widget.Grow = share);

        // A ChildWidgets walk with contentOnly passes it over.
        public T Floating() => widget.After(widget.Floats = true);

        /// <summary>Lets it reach past its parent's edge and over its neighbours, as a badge or a glow does.</summary>
        public T Overlapping() => widget.After(widget.Overlaps = true);

        public T Hidden() => widget.After(widget.Active = false);

        public T Scaled(float scale) => widget.Scaled(scale, scale);

        public T Scaled(float x, float y) => widget.After(widget.LocalScale = new(x, y));

        public T Rotated(float degrees) => widget.After(widget.LocalRotation = degrees);

        public T Faded(float opacity) => widget.After(widget.Opacity = opacity);

        public T Greyed() => widget.After(widget.Grey = true);

        public T Clipped() => widget.After(widget.Clips = true);

        public T Blocking() => widget.After(widget.TakesPresses = true);

        /// <summary>Lets an assignment and the return of the widget be one expression.</summary>
        T After<TValue>(TValue _) => widget;
    }
}
