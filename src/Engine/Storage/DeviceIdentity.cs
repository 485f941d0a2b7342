namespace AethraClash.Engine;

/// <summary>A random identifier, made once and kept with the saves. It tells nothing about the machine.</summary>
public static class DeviceIdentity
{
    const string Key = "device.id";

    public static string Id
    {
        get
        {
            var store = Preferences.Current;
            if (store.GetString(Key).Length == 0)
            {
                store.SetString(Key, Guid.NewGuid().ToString("N"));
                store.Flush();
            }
            return store.GetString(Key);
        }
    }
}
