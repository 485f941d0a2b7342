namespace AethraClash.Game;

/// <summary>Where the templates of screens, dialogs and popups are kept, and how a page becomes one.</summary>
public static class UITemplates
{
    public const string ViewFolder = "ui/View";
    public const string DialogFolder = "ui/Dialog";

    public static void View<T>(ViewIndex index)
        where T : View, new() => Page<T>($"{ViewFolder}/{NameOf(index)}");

    public static void Dialog<T>(DialogIndex index)
        where T : BaseDialog, new() => Page<T>($"{DialogFolder}/{NameOf(index)}");

    /// <summary>Registers any other page, such as "ui/Popup/PopupWin".</summary>
    public static void Page<T>(string path)
        where T : UIPage, new() => Templates.Register(path, () => new T().Assemble());

    public static string NameOf(ViewIndex index) => index.ToString();

    public static string NameOf(DialogIndex index) =>
        index switch
        {
            DialogIndex.PopupBuyPacks => "BuyPackDialog",
            DialogIndex.PopupInforRank => "InforRankDialog",
            DialogIndex.popupTalent => "PopupTalent",
            DialogIndex.DialogBigBank => "PiggyBankDialog",
            _ => index.ToString(),
        };
}
