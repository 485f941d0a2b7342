/*
 * InitGame hides the loading object, settles the sales, unlocks two hero records where due, and
 * picks the way on. A first run leads to the tutorial; a later one compares version_current with
 * the remote value and leads to the main scene or an update dialog. Marker keys in Preferences
 * carry what has been done over to later starts.
 */
namespace AethraClash.Game;

// What happens once everything is loaded: the one-time offers, then the way into the game.
public sealed partial class BootGameManager
{
    /// <summary>Present once the game has been started before.</summary>
    public const string FirstRunKey = "brell.first";

    /// <summary>Present once the two heroes that older versions gave away have been seen to.</summary>
    public const string HeroMigrationKey = "com.kivano3.new.logic.unlock.hero";

    const int GemPacks = 5;

    static Preferences Store => Preferences.Current;
    static FirebaseRemote Remote => FirebaseAnalyticsManager.instance.remote;

    public void InitGame()
    {
        objFakeLoading.Active = false;
        StartSales();
        // MarkOnce comes first, so the key is set even at a total level of 0, and a later start
        // does not unlock these heroes.
        if (MarkOnce(HeroMigrationKey) && GameManager.I.GetTotalLevel() >= 1)
        {
            ConfigDataManager.configHeroData.records[10].setUnlocked();
            ConfigDataManager.configHeroData.records[14].setUnlocked();
        }

        // The marker is set before isTest is looked at, so a test start also uses up the first
        // run.
        if (MarkOnce(FirstRunKey) && !isTest)
            EnterTutorial();
        else
            CheckForUpdate();
    }

    void CheckForUpdate()
    {
        // The cast drops the fraction, so a remote 12.9 counts as 12; an equal version is not
        // asked to update.
        if (version_current < (int)Remote.GetDoubleValue(FirebaseRemote.RemoteKey.VersionCurrent))
            AskToUpdate(isRequired: (int)Remote.GetDoubleValue(FirebaseRemote.RemoteKey.LockUpdate) == 1);
        else
            EnterMainScene();
    }

    /// <summary>Sets a marker and tells whether it was absent.</summary>
    static bool MarkOnce(string key)
    {
        if (Store.HasKey(key))
            return false;

        Store.SetInt(key, 1);
        return true;
    }

    static void StartSales()
    {
        var user = CurrentUser.main;
        // The key includes the remote pack id, so a new id gets a marker of its own.
        MarkOnce(TabGems.DoubleKey + Remote.GetIDPackX2());
        if (MarkOnce("sale_mirrel"))
            user._MirrelPackSchedule.OnResetTimer();

        // A countdown under way is left alone, so starting the game again does not prolong it.
        if (!GameManager.I.isWeekend() || user._X2SuperSaleSchedule.IsCounDown())
            return;

        user._X2SuperSaleSchedule.OnResetTimer();
        // Written without a check: MarkOnce would leave a marker that holds another value as it
        // is.
        for (var pack = 0; pack < GemPacks; pack++)
            Store.SetInt(TabGems.DoubleKey + pack, 1);
        user._MirrelPackSchedule.OnResetTimer();
    }

    static void AskToUpdate(bool isRequired)
    {
        var message = Localization.Get("Tutorial.UpdateGame");
        // Closing the required message leads only to the store page; closing the optional one
        // enters the main scene.
        if (isRequired)
        {
            DialogManager.ShowMessage(message)?.onClose += OpenStorePage;
            return;
        }

        DialogManager.ShowOption(message, "Tutorial.UpdateGame2", OpenStorePage)?.onClose += EnterMainScene;
    }

    static void OpenStorePage() => ExternalLinks.OpenStorePage(Remote.app_id_android());

    static void EnterTutorial()
    {
        GameManager.I.ArrangeFirstBattle();
        GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.Tutorial);
    }

    static void EnterMainScene() => GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);
}
