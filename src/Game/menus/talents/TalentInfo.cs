using System.Globalization;

namespace AethraClash.Game;

/// <summary>How a talent is presented: its icon, its texts and the figure that a level amounts to.</summary>
/// <param name="Stem">Names its icon and its text keys.</param>
/// <param name="Basis">The figure without the talent.</param>
/// <param name="Factor">What one unit of the table's value adds to the figure.</param>
/// <param name="SubjectKey">What the figure is a share of, for a tooltip that names it.</param>
/// <param name="TooltipBasis">The figure without the talent as the tooltip counts it, where that differs.</param>
public sealed record TalentInfo(
    ETalent Talent,
    string Stem,
    string Unit = "",
    float Basis = 0,
    float Factor = 1,
    string? SubjectKey = null,
    float? TooltipBasis = null
)
{
    const string Percent = "%";
    const string Seconds = "s";

    static readonly TalentInfo[] All =
    [
        new(ETalent.STRENGTH, "Strength"),
        new(ETalent.RECOVER, "Recover", Percent, Basis: 30, Factor: 100, "Heroes.MaxHP"),
        new(ETalent.PATROL_EARNINGS, "Earnings", Percent, Basis: 0, Factor: 100, "Heroes.Coin"),
        new(ETalent.DMG_BOOSTER, "DmgBooster", Percent, Basis: 20, Factor: 100, "Heroes.MaxDamage"),
        new(ETalent.HP_BOOSTER, "HpBooster", Percent, Basis: 30, Factor: 100, "Heroes.MaxHP"),
        new(ETalent.ENERGY, "Energy"),
        // The tooltip counts each cool-down from the other's basis, the result panel from its own.
        new(ETalent.SKILL_SPECIAL, "Special", Seconds, Basis: 5, Factor: -1, TooltipBasis: 10),
        new(ETalent.SKILL_ULTIMATE, "Ultimate", Seconds, Basis: 10, Factor: -1, TooltipBasis: 5),
        new(ETalent.POWER, "Power", Percent, Basis: 0, Factor: 100),
    ];

    public Picture Icon => Picture.Svg($"art/talents/{Stem.ToLowerInvariant()}");
    public string TitleKey => $"Heroes.Skill{Stem}Title";
    public string DescriptionKey => $"Talent.{Stem}";

    public static TalentInfo Of(ETalent talent) => All[(int)talent];

    public string Figure(int level) => Number(level, Basis) + Unit;

    public string Tooltip(int level)
    {
        var number = Number(level, TooltipBasis ?? Basis);
        // A sentence about a time spells out its own unit.
        var figure = Unit == Seconds ? number : number + Unit;
        var key = $"Heroes.Skill{Stem}";
        return SubjectKey is null
            ? Localization.Get(key, figure)
            : Localization.Get(key, Localization.Get(SubjectKey), figure);
    }

    string Number(int level, float basis)
    {
        var number = basis + Factor * ConfigDataManager.configTalentData.GetTalentValue(Talent, level);
        return (Unit.Length == 0 ? (int)number : number).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
