/*
 * Turns lines of text into calls on a running Player, in order. The public Play walks the script
 * and the private one runs a single command, reading keys and numbers through KeyOf and Number. A
 * malformed command or a PlayException from a step ends the script with the line quoted in the
 * message.
 */
using System.Globalization;

namespace AethraClash.Playtest;

/// <summary>Plays a script: one command a line, with blank lines and lines that start with # skipped.</summary>
public static class Script
{
    public const string Commands =
        "tap NAME, key KEY, hold KEY SECONDS, type TEXT, wait SECONDS, until NAME, skip HOURS, tree, shot FILE.png";

    /// <returns>How many commands were played.</returns>
    public static int Play(Player game, IEnumerable<string> lines, TextWriter output)
    {
        int played = 0;
        // The index is taken before blank lines and remarks are skipped, so the number in a
        // failure matches the script itself.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line is "" or ['#', ..])
                continue;
            try
            {
                // At most two parts, so that "type good day" keeps "good day" whole.
                Play(game, line.Split(' ', 2, StringSplitOptions.TrimEntries), output);
                played++;
            }
            catch (PlayException failure)
            {
                throw new PlayException($"Line {index + 1}, \"{line}\": {failure.Message}");
            }
        }
        return played;
    }

    static void Play(Player game, string[] words, TextWriter output)
    {
        if (words is ["tree"])
        {
            output.Write(game.Tree());
            return;
        }
        // A command without its argument is a single word, matches no pattern above the last and
        // gets the list of commands.
        _ = words switch
        {
            ["tap", var name] => game.Tap(name),
            ["key", var key] => game.Key(KeyOf(key)),
            ["hold", var rest] when rest.Split(' ', 2) is [var key, var seconds] => game.Hold(
                KeyOf(key),
                Number(seconds)
            ),
            ["type", var text] => game.Type(text),
            ["wait", var seconds] => game.Wait(Number(seconds)),
            ["until", var name] => game.Until(name, seconds: 300),
            ["skip", var hours] => game.Restart(Number(hours)),
            ["shot", var path] => game.Shot(path),
            _ => throw new PlayException($"The commands are: {Commands}."),
        };
    }

    /// <summary>
    /// TryParse alone would also take digits, such as "5", as a key; the letter test keeps them
    /// out.
    /// </summary>
    static Key KeyOf(string name) =>
        char.IsLetter(name[0]) && Enum.TryParse(name, ignoreCase: true, out Key key) && Enum.IsDefined(key)
            ? key
            : throw new PlayException($"The keys are: {string.Join(", ", Enum.GetNames<Key>()[1..])}.");

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine, and IsFinite turns away "NaN" and
    /// "Infinity", which parse as numbers.
    /// </summary>
    static double Number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? number
            : throw new PlayException($"\"{text}\" is not a number.");
}
