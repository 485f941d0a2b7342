/*
 * Converts a profile to XML and back, with simple values as attributes and one child element for
 * each timer. Timers pairs every timer with its element name, and writing, reading and Initialize
 * all go through that list, so a timer left out of it is neither stored nor scheduled. Reading is
 * strict about timers: a missing element rejects the whole profile. Adding an entry to the list,
 * or renaming one, therefore makes profiles stored earlier unreadable. UserUtils calls these
 * methods and adds the checksum.
 */
using System.Xml.Linq;

namespace AethraClash.Game;

public sealed partial class CurrentUser
{
    /// <summary>
    /// These names are part of the stored format. Their spelling is uneven, but it must stay as it
    /// is for existing profiles to be read.
    /// </summary>
    public const string Str_onlineReward_Element = "onlineReward_Element";
    public const string Str_freeCoinSchedule_Element = "freeCoinScheduleElement";
    public const string Str_freeCoinVideoSchedule_Element = "freeCoinVideoScheduleElement";
    public const string Str_freeGemSchedule_Element = "freeGemScheduleElement";
    public const string Str_freeGemVideoSchedule_Element = "freeGemVideoScheduleElement";
    public const string Str_CommonChestSchedule_Element = "commonChestScheduleElement";
    public const string Str_EpicChestSchedule_Element = "epicChestScheduleElement";
    public const string Str_OnedaySchedule_Element = "OnedayScheduleElement";
    public const string Str_FreeSpinVideoSchedule = "FreeSpinVideoScheduleElement";
    public const string Str_X2SuperSaleSchedule = "FreeX2SuperSaleScheduleElement";
    public const string Str_HeroSaleSchedule = "HeroSaleScheduleElement";
    public const string Str_MirrelPackSchedule = "MirrelPackSchedule";

    /// <summary>The profile that the element holds; a fresh one when any part of it cannot be read.</summary>
    public static CurrentUser Deserialize(XElement xml) => TryDeserialize(xml) ?? new();

    public XElement Serialize()
    {
        var xml = new XElement("user");
        xml.SetTime("lastSave", lastSave);
        xml.SetAttributeValue("id", userID);
        xml.SetAttributeValue("device", hardwareID);
        xml.SetAttributeValue("name", name);
        xml.SetAttributeValue("cc", cc);
        xml.SetAttributeValue("currentMaxRank", currentMaxRank);
        // Each timer writes its own content. The number of lives is not among it, because
        // LifeSystemTask keeps that under a separate preference key.
        foreach (var (element, timer) in Timers())
        {
            var child = new XElement(element);
            timer.Serialize(child);
            xml.Add(child);
        }
        return xml;
    }

    // Nothing is scheduled here: a starting timer saves its profile, which must be whole by then.
    internal static CurrentUser? TryDeserialize(XElement xml)
    {
        // Reading fills a new profile, so a failure halfway leaves the live one untouched.
        var user = new CurrentUser();
        try
        {
            user.lastSave = xml.GetTime("lastSave");
            // A missing attribute keeps the value that the constructor gave, here and in the lines
            // below. A rank that is present but is not a number throws, and so rejects the
            // profile.
            user.userID = (string?)xml.Attribute("id") ?? user.userID;
            user.hardwareID = (string?)xml.Attribute("device") ?? user.hardwareID;
            user.name = (string?)xml.Attribute("name") ?? user.name;
            user.cc = (string?)xml.Attribute("cc") ?? user.cc;
            user.currentMaxRank = (int?)xml.Attribute("currentMaxRank") ?? user.currentMaxRank;
            // The timers already exist and belong to this user; they only take in their stored
            // times. They start later, when the profile is assigned to main.
            foreach (var (element, timer) in user.Timers())
                timer.Deserialize(xml.Element(element) ?? throw new FormatException($"{element} is missing."));
            return user;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            // Null lets the caller choose what follows: Deserialize returns a fresh profile, while
            // UserUtils first sets the stored text aside.
            return null;
        }
    }

    (string Element, ScheduledTask Timer)[] Timers() =>
        [
            ("life", lifeSystem),
            (Str_onlineReward_Element, onlineRewardSchedule),
            (Str_freeCoinSchedule_Element, _freeCoinSchedule),
            (Str_freeCoinVideoSchedule_Element, _freeCoinVideoSchedule),
            (Str_freeGemSchedule_Element, _freeGemSchedule),
            (Str_freeGemVideoSchedule_Element, _freeGemVideoSchedule),
            (Str_CommonChestSchedule_Element, _CommonChestSchedule),
            (Str_EpicChestSchedule_Element, _EpicChestSchedule),
            (Str_FreeSpinVideoSchedule, _FreeSpinVideoSchedule),
            (Str_OnedaySchedule_Element, _OnedaySchedule),
            (Str_X2SuperSaleSchedule, _X2SuperSaleSchedule),
            (Str_HeroSaleSchedule, _SaleHeroSchedule),
            (Str_MirrelPackSchedule, _MirrelPackSchedule),
        ];
}
