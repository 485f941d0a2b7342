/*
 * Draws the backdrop of each chapter into one contact sheet, two to a row, through the callback
 * that Studio.Sheet runs when it takes its shot.
 */
namespace AethraClash.Playtest;

/// <summary>The chapters' backdrops, whole and without their roads.</summary>
sealed class MapsPage : GalleryPage
{
    const int Columns = 2;
    const int Width = 860;
    const int Height = 480;

    public override void Draw(Studio studio)
    {
        int rows = Chapter.All.Count / Columns;
        studio.Sheet(null, Columns * Width, rows * Height, Color.Black, DrawBackdrops);

        void DrawBackdrops(DrawList list)
        {
            foreach (var (i, chapter) in Chapter.All.Index())
            {
                // The sheet's y runs upwards, so rows are counted down from the top: chapter 3
                // lands at x 860, one row below the first.
                var cell = Rect.At(i % Columns * Width, (rows - 1 - i / Columns) * Height, Width, Height);
                list.Draw(Picture.Svg(chapter.Backdrop), cell.Inflated(-2), Rect.Unit, Matrix3x2.Identity, Color.White);
            }
        }
    }
}
