namespace AethraClash.Game;

/// <summary>Keeps a label in the player's language.</summary>
public sealed class Translation : Component
{
    string key = "";
    object[] arguments = [];
    string? language;

    public void Show(string textKey, object[] values)
    {
        (key, arguments) = (textKey, values);
        Write();
    }

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (language != Localization.Language)
            Write();
    }

    void Write()
    {
        language = Localization.Language;
        ((Label)Node).Text = arguments.Length == 0 ? Localization.Get(key) : Localization.Get(key, arguments);
    }
}

public static class Translations
{
    /// <summary>Shows the text of a key, now and after every change of language. Without a key it does nothing.</summary>
    public static Label Translate(this Label label, string? key, params object[] arguments)
    {
        if (key is not null)
            (label.Get<Translation>() ?? label.Attach(new Translation())).Show(key, arguments);
        return label;
    }
}
