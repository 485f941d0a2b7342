/*
 * Parses each SVG under the art folder, then scans the game's source for literals that point
 * there. A picture passes when its XML parses and each reference to an id is met by an element in
 * the same picture. In the source pass EachLineOfCode makes the source file the subject, so a
 * missing picture is blamed on the line that names it.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace AethraClash.Game.Tests;

/// <summary>Every picture is well-formed and whole, and the code names none that is missing.</summary>
public sealed partial class ArtCheck : ContentCheck
{
    /// <summary>A whole literal that names a picture, unless more is appended to it.</summary>
    [GeneratedRegex("""(?<=")art/[\w/-]+/[\w-]*\w(?="(?! \+))""")]
    private static partial Regex PictureLiteral { get; }

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex PaintReference { get; }

    protected override void Check()
    {
        foreach (var path in Content.List("art", "*.svg"))
            In(path, () => CheckPicture(Content.ReadText(path)));

        EachLineOfCode(
            (line, place) =>
            {
                foreach (var path in PictureLiteral.Matches(line).Select(match => match.Value))
                {
                    // A literal may name a whole folder, which passes as it is. Otherwise it
                    // stands for one picture without its extension.
                    if (!Directory.Exists(Content.FullPath(path)))
                        ExpectFile($"{path}.svg", place);
                }
            }
        );
    }

    /// <summary>
    /// An href yields one id, while another attribute may yield several or none: "url(#a)" gives
    /// "a".
    /// </summary>
    static IEnumerable<string> ReferencesOf(XAttribute attribute) =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : PaintReference.Matches(attribute.Value).Select(match => match.Value);

    void CheckPicture(string svg)
    {
        try
        {
            // Without SetLineInfo the attributes would carry no line number for the findings
            // below.
            var attributes = XDocument.Parse(svg, LoadOptions.SetLineInfo).Descendants().Attributes().ToList();
            var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
            foreach (var attribute in attributes)
            foreach (var id in ReferencesOf(attribute).Where(id => !ids.Contains(id)))
                Report($"line {((IXmlLineInfo)attribute).LineNumber}", $"nothing has the id \"{id}\"");
        }
        catch (XmlException error)
        {
            Report($"line {error.LineNumber}", error.Message);
        }
    }
}
