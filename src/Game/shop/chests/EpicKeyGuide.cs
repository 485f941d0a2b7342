namespace AethraClash.Game;

/// <summary>How far the player has been led from the main menu to the first epic chest.</summary>
static class EpicKeyGuide
{
    public const int Due = 1;
    public const int LedToShop = 2;
    public const int Shown = 33;

    const string Key = "epic_key_tutorial";

    public static int Step
    {
        get => Preferences.Current.GetInt(Key);
        set => Preferences.Current.SetInt(Key, value);
    }
}
