namespace AethraClash.Desktop;

/// <summary>One square of a sheet: what is painted, uploaded and evicted as a whole.</summary>
sealed class Tile(Sheet sheet, int column, int row)
{
    public const int TextureSide = 512;

    /// <summary>A border of one pixel repeats the neighbours, so that filtering shows no seams.</summary>
    public const int Side = TextureSide - 2;

    public Sheet Sheet => sheet;
    public int Column => column;
    public int Row => row;

    /// <summary>When it was first needed on screen; 0 while it is only being fetched ahead.</summary>
    public long NeededSince { get; set; }

    public bool IsReady { get; private set; }

    /// <summary>Where its pixels are; none when they are all clear.</summary>
    public TexturePage? Page { get; private set; }

    /// <summary>The last frame that showed it or fetched it ahead.</summary>
    public long LastUsed { get; private set; }

    /// <summary>Set by the thread that paints it.</summary>
    public Coverage? Coverage { get; set; }

    /// <summary>The part of the picture, in its uv, that the pixels cover.</summary>
    public Rect Covered { get; private set; }

    /// <summary>How many pixels of its page it takes.</summary>
    public int Area { get; private set; }

    /// <summary>From the picture's uv to the page's.</summary>
    public Matrix3x2 ToPage { get; private set; }

    public void Use(long frame)
    {
        LastUsed = frame;
        Page?.NoteUse(frame);
    }

    /// <summary>Now on another page of the same size, its pixels moved by so much.</summary>
    public void Move(TexturePage page, Vector2 by)
    {
        Page = page;
        ToPage *= Matrix3x2.CreateTranslation(by / page.Size);
    }

    public void Settle(Raster raster, TexturePage? page, Vector2 slot)
    {
        var corner = new Vector2(raster.Left, raster.Top);
        var (min, max) = Rect.At(raster.Left, raster.Top, raster.Width, raster.Height).Inflated(-1);
        (IsReady, Page, Area) = (true, page, raster.Width * raster.Height);
        Covered = new(min / sheet.Size, max / sheet.Size);
        if (page != null)
            ToPage =
                Matrix3x2.CreateScale(sheet.Size)
                * Matrix3x2.CreateTranslation(slot - corner)
                * Matrix3x2.CreateScale(Vector2.One / page.Size);
    }
}
