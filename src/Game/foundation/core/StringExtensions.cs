using System.Globalization;

namespace AethraClash.Game;

/// <summary>Letter case and line breaks of display texts.</summary>
public static class StringExtensions
{
    public static string FirstCharToUpper(this string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (input.Length == 0)
            throw new ArgumentException("input cannot be empty", nameof(input));
        return char.ToUpper(input[0], CultureInfo.CurrentCulture) + input[1..];
    }

    /// <summary>A row of the text tables is one line, in which a backslash and an n stand for a break.</summary>
    public static string WithLineBreaks(this string text) => text.Replace("\\n", "\n");

    public static string ToTitleCase(this string str)
    {
        var rules = CultureInfo.CurrentCulture.TextInfo;
        return rules.ToTitleCase(rules.ToLower(str));
    }
}
