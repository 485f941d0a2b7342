/*
 * Translates SVG elements into Skia paths and matrices for PartReader. Outline gives the
 * untransformed shape and Transform the element's own matrix, which the reader joins to those of
 * the groups around it. Whatever is not supported or cannot be read ends in a FormatException,
 * which PartReader.Read catches and rethrows with the file's name.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace AethraClash.Game;

/// <summary>The outlines and transforms of the SVG elements that a part may use.</summary>
static partial class SvgGeometry
{
    /// <summary>
    /// The fallback serves only a missing attribute; text that is no number, such as "5px", throws
    /// a FormatException.
    /// </summary>
    public static float Number(this XElement element, string attribute, float otherwise = 0) =>
        (float?)element.Attribute(attribute) ?? otherwise;

    public static SKPath Outline(XElement element)
    {
        var (x, y) = (element.Number("x"), element.Number("y"));
        // A circle has only "r", which stands in for both radii.
        var (rx, ry) = (element.Number("rx", element.Number("r")), element.Number("ry", element.Number("r")));
        using var path = new SKPathBuilder();
        switch (element.Name.LocalName)
        {
            case "path":
                return Parse(element.Attribute("d")?.Value);
            case "polygon":
                // Pairs after the first in an SVG "M" command are lines, so "0,0 10,0 10,10"
                // becomes a closed triangle.
                return Parse($"M{element.Attribute("points")?.Value}Z");
            case "circle" or "ellipse":
                path.AddOval(SKRect.Create(element.Number("cx") - rx, element.Number("cy") - ry, 2 * rx, 2 * ry));
                return path.Detach();
            case "rect":
                path.AddRoundRect(SKRect.Create(x, y, element.Number("width"), element.Number("height")), rx, rx);
                return path.Detach();
            default:
                throw new FormatException($"a part cannot hold a <{element.Name.LocalName}>");
        }
    }

    /// <summary>
    /// Steps are joined so that the last one written acts on a point first: "translate(10,0)
    /// scale(2)" takes x = 3 to 6 and then to 16. Without the attribute the result is the identity.
    /// </summary>
    public static SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        foreach (Match step in Step().Matches(element.Attribute("transform")?.Value ?? ""))
            matrix = matrix.PreConcat(Matrix(step));
        return matrix;
    }

    static SKMatrix Matrix(Match step) =>
        (step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw new FormatException($"a part cannot use the transform {step.Value}"),
        };

    /// <summary>
    /// SVG allows spaces, commas or both between numbers; the invariant culture keeps the decimal
    /// point on any system.
    /// </summary>
    static float[] Numbers(string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// Skia returns null for bad path data. A missing attribute becomes "?", which is no path
    /// either, and so fails the same way.
    /// </summary>
    static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data ?? "?") ?? throw new FormatException($"\"{data}\" is not a path");

    /// <summary>
    /// Group 1 is the name of the step and group 2 the text between its brackets.
    /// </summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex Step();
}
