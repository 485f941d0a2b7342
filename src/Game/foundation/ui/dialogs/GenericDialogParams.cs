namespace AethraClash.Game;

public sealed class MessageDialogParams : DialogParams
{
    public string msg { get; set; } = "";
}

public sealed class MessageWithOptionDialogParams : DialogParams
{
    public string msg { get; set; } = "";
    public Action? OnOptionButton { get; set; }
    public Action? OnBackButton { get; set; }

    /// <summary>The option button's caption; when empty the button keeps the one it has.</summary>
    public string option { get; set; } = "";

    /// <summary>The OK button's caption; when empty the button keeps the one it has.</summary>
    public string defaultOption { get; set; } = "";
}

public sealed class YesNoDialogParams : DialogParams
{
    public string msg { get; set; } = "";
    public Action? OnYesOption { get; set; }
    public Action? OnNoOption { get; set; }
}

public sealed class MessageShopViewDialogParams(int value, int target, string desc) : DialogParams
{
    public int value_fragment_current { get; } = value;
    public int value_fragment_target { get; } = target;
    public string desc_warning { get; } = desc;
}
