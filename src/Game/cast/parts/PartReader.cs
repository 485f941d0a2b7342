/*
 * Turns a part's SVG file into the list of shapes that PartPainter paints, in document order from
 * back to front. Read parses the file and walks its tree from the root; on the way down Shapes
 * gathers transforms, hands on the nearest class and drops what the form does not show.
 * SvgGeometry supplies outlines and matrices.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace AethraClash.Game;

/// <summary>Reads the shapes that a part's SVG file shows in one form.</summary>
sealed class PartReader(XElement root, int form)
{
    /// <param name="size">Stretches the shapes, not their lines, to fit a build.</param>
    public static PartShape[] Read(PartLayer layer, Vector2 size)
    {
        try
        {
            var root = XElement.Parse(Content.ReadText(layer.File));
            // The spread runs the lazy walk to its end inside the try, so that a fault deep in the
            // tree is also reported with the file's name.
            return [.. new PartReader(root, layer.Form).Shapes(root, SKMatrix.CreateScale(size.X, size.Y), null)];
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new ContentException(layer.File, exception.Message, exception);
        }
    }

    /// <summary>
    /// In a "clip" group the first child shown in this form becomes the clipping shape and the rest
    /// its details. Its children inherit no class, as "clip" is no finish.
    /// </summary>
    IEnumerable<PartShape> Shapes(XElement element, SKMatrix outer, string? outerClass)
    {
        if (!Shows(element))
            return [];
        var matrix = outer.PreConcat(SvgGeometry.Transform(element));
        string? style = (string?)element.Attribute("class") ?? outerClass;
        return element.Name.LocalName switch
        {
            "defs" or "title" => [],
            "g" when style == "clip" => Children(element, matrix, null).ToArray() is [var first, .. var details]
                ? [first with { Details = details }]
                : [],
            "svg" or "g" => Children(element, matrix, style),
            "use" => Shapes(Target(element), matrix, style),
            _ => [Shape(element, matrix, style)],
        };
    }

    IEnumerable<PartShape> Children(XElement group, SKMatrix matrix, string? style) =>
        group.Elements().SelectMany(child => Shapes(child, matrix, style));

    /// <summary>
    /// Searches the whole document, including the "defs" that the walk itself skips.
    /// </summary>
    XElement Target(XElement use) =>
        root.Descendants().FirstOrDefault(other => $"#{other.Attribute("id")?.Value}" == use.Attribute("href")?.Value)
        ?? throw new FormatException($"{use} points at nothing");

    /// <summary>
    /// "2-3" shows in forms 2 and 3, "2" in form 2 alone, and no attribute in all of them. A hidden
    /// group hides its children too.
    /// </summary>
    bool Shows(XElement element) =>
        element.Attribute("data-forms")?.Value.Split('-') is not { } range
        || (form >= int.Parse(range[0]) && form <= int.Parse(range[^1]));

    static PartShape Shape(XElement element, SKMatrix matrix, string? style)
    {
        // The class must be exactly two words, such as "solid cloth"; the case of the finish does
        // not matter.
        if (style?.Split(' ') is not [var name, var material] || !Enum.TryParse(name, true, out Finish finish))
            throw new FormatException($"{element} needs a class of a finish and a material");
        var path = SvgGeometry.Outline(element);
        // Only the path is transformed. The weight stays as written, so a build's size does not
        // thicken lines.
        path.Transform(matrix);
        float weight = finish == Finish.Solid ? element.Number("data-shade", 7) : element.Number("stroke-width", 2.4f);
        return new(path, finish, material, weight, element.Number("opacity", 1), []);
    }
}
