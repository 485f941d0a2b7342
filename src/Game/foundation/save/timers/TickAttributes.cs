using System.Xml.Linq;

namespace AethraClash.Game;

/// <summary>Times as the profile stores them: tick counts in attributes that are left out when unset.</summary>
static class TickAttributes
{
    public static DateTime? GetTime(this XElement xml, string name) =>
        (long?)xml.Attribute(name) is { } ticks ? new DateTime(ticks) : null;

    public static void SetTime(this XElement xml, string name, DateTime? time) =>
        xml.SetAttributeValue(name, time?.Ticks);
}
