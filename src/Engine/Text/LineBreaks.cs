namespace AethraClash.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Japanese phrases.</summary>
internal static class LineBreaks
{
    const string NeverFirst = "、。，．・：；？！ー〜…）」』】〉》々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％!?,.:;)%";
    const string Pauses = "、。・：！？」』）";
    const string NeverLast = "（「『【〈《(";

    public static bool Allowed(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;

        return before == ' ' || (before == '-' && after > '9') || EndsPhrase(before, after);
    }

    /// <summary>Japanese has no spaces, but a phrase ends in punctuation or in the hiragana of a particle or an ending.</summary>
    static bool EndsPhrase(int before, int after) => IsIn(Pauses, before) || (IsHiragana(before) && !IsHiragana(after));

    static bool IsIn(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);

    static bool IsHiragana(int code) => code is >= 'ぁ' and <= 'ゖ';
}
