/*
 * Turns the text after --size into a window size: the constructor hands Parse to the command-line
 * parser, and a caller then asks In for the outcome.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace AethraClash.Desktop;

/// <summary>The --size option, written WxH.</summary>
public sealed class SizeOption : Option<Vector2>
{
    public const int SmallestWidth = 480;
    public const int SmallestHeight = 360;
    const int Largest = 8192;

    public SizeOption()
        : base("--size")
    {
        Description = "The size of the window in pixels; 1280x720 if not given.";
        HelpName = "WxH";
        CustomParser = Parse;
    }

    /// <summary>
    /// A null result means the option was not given, so the fallback is chosen here and not in
    /// Parse.
    /// </summary>
    public Vector2 In(ParseResult arguments) =>
        arguments.GetResult(this) == null ? Screen.ReferenceSize : arguments.GetValue(this);

    static Vector2 Parse(ArgumentResult argument)
    {
        // The split is on a lower-case x and must give exactly two whole numbers, bounds included:
        // 480x360 passes, while 1280X720, 800x600x2 and 479x360 do not.
        if (
            argument.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
            && width is >= SmallestWidth and <= Largest
            && height is >= SmallestHeight and <= Largest
        )
            return new(width, height);
        argument.AddError($"--size is written WxH, from {SmallestWidth}x{SmallestHeight} to {Largest}x{Largest}.");
        // Only a placeholder: the error added above is what marks the failure.
        return default;
    }
}
