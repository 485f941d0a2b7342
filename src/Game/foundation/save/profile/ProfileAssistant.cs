/*
 * Makes the stored profile the live one when this object is created, and can replace it with a new
 * one. ClearData removes the stored profile first, since assigning main starts timers that may
 * save the new one at once.
 */
namespace AethraClash.Game;

/// <summary>Reads the profile at start-up.</summary>
public sealed class ProfileAssistant : SingletonMono<ProfileAssistant>
{
    public static ProfileAssistant main => I;

    public void ClearData()
    {
        UserUtils.RemoveProfileFromDevice();
        CurrentUser.main = new();
    }

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        CurrentUser.main = UserUtils.ReadProfileFromDevice();
    }
}
