namespace AethraClash.Game;

/// <summary>Binds labels to the keys of texts.</summary>
public static class LocalizedLabels
{
    /// <summary>Binds a label to a key, in place of any key it had.</summary>
    public static Label Localized(
        this Label label,
        string key,
        LocalizeMono.TypeText? typeText = null,
        params object?[] values
    )
    {
        var binding = label.Get<LocalizeMono>() ?? label.Attach(new LocalizeMono(key) { Values = values });
        (binding.key, binding.typeText, binding.Values) = (key, typeText, values);
        binding.OnShow();
        return label;
    }
}
