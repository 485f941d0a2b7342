namespace AethraClash.Game;

/// <summary>Keeps the label that it is attached to showing the text of a key, through changes of language.</summary>
public sealed class LocalizeMono(string key, LocalizeMono.TypeText? typeText = null) : Component
{
    public enum TypeText
    {
        abc = 0,
        ABC = 1,
        Abc = 2,
        AbcAbc = 3,
    }

    public string key { get; set; } = key;

    /// <summary>The letter case to force; without one the text stays as it is written.</summary>
    public TypeText? typeText { get; set; } = typeText;

    /// <summary>Whether a backslash and an n in the text stand for a line break.</summary>
    public bool isNewLine { get; set; } = true;

    /// <summary>What goes into the text's numbered placeholders.</summary>
    public object?[] Values { get; set; } = [];

    public Label textsLocalize => (Label)Node;

    public void OnShow()
    {
        var text = Values.Length == 0 ? Localization.Get(key) : Localization.Get(key, Values);
        if (isNewLine)
            text = text.WithLineBreaks();
        textsLocalize.Text = typeText switch
        {
            TypeText.abc => text.ToLowerInvariant(),
            TypeText.ABC => text.ToUpperInvariant(),
            TypeText.Abc => text.FirstCharToUpper(),
            TypeText.AbcAbc => text.ToTitleCase(),
            _ => text,
        };
    }

    protected override void OnEnable()
    {
        OnShow();
        Localization.Changed += OnShow;
    }

    protected override void OnDisable() => Localization.Changed -= OnShow;
}
