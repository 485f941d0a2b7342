namespace AethraClash.Game;

/// <summary>A country and its flag.</summary>
public sealed record DataFlag(string countryCode, string countryName)
{
    public string FlagPath => $"art/Flags/{countryCode}";
    public Picture? flag => field ??= Content.Exists(FlagPath + ".svg") ? Picture.Svg(FlagPath) : null;
}

/// <summary>A row of the country list.</summary>
public sealed record CodeInfo(string name, string code);
