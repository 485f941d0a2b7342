namespace AethraClash.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between most Japanese characters.</summary>
internal static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜…）」』】〉》々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％!?,.:;)%";
    const string NeverLast = "（「『【〈《(";

    public static bool Allowed(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        return before == ' ' || (before == '-' && after > '9') || IsJapanese(before) || IsJapanese(after);
    }

    static bool IsIn(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);

    static bool IsJapanese(int code) => code is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
