using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace AethraClash.Game;

/// <summary>Keeps the profile in the preference store, as XML with a checksum.</summary>
public static class UserUtils
{
    public const string userSaveKey = "currentUser";
    public const string userCheckSumKey = "currentUser@";

    public static void WriteProfileOnDevice(CurrentUser user)
    {
        var text = user.Serialize().ToString();
        Preferences.Current.SetString(userSaveKey, text);
        Preferences.Current.SetString(userCheckSumKey, CheckSum(text));
        Preferences.Current.Flush();
    }

    /// <summary>The stored profile, or a fresh one when there is none that can be trusted.</summary>
    public static CurrentUser ReadProfileFromDevice()
    {
        if (!Preferences.Current.HasKey(userSaveKey))
            return new();

        var text = Preferences.Current.GetString(userSaveKey);
        if (Preferences.Current.GetString(userCheckSumKey) == CheckSum(text) && Parse(text) is { } stored)
            return stored;

        StoredRecord.SetAside(userSaveKey, "its checksum or its XML is wrong");
        return new();
    }

    public static void RemoveProfileFromDevice()
    {
        Preferences.Current.Delete(userSaveKey);
        Preferences.Current.Delete(userCheckSumKey);
    }

    /// <summary>Notices a changed or moved character. It guards against accidents, not against a cheat.</summary>
    public static string CheckSum(string text) =>
        text.Select((letter, index) => letter * (index + 1L)).Sum().ToString(CultureInfo.InvariantCulture);

    static CurrentUser? Parse(string text)
    {
        try
        {
            return CurrentUser.TryDeserialize(XElement.Parse(text));
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
