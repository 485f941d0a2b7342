namespace AethraClash.Playtest;

// Short cuts to the menus, and what a player reads off the top bar.
public sealed partial class Player
{
    public int Coins => DataManager.I.aurel;
    public int Gems => DataManager.I.diamond;
    public int Lives => CurrentUser.main.lifeSystem.LifeCurrent;

    /// <summary>The dialog on top, if one is open.</summary>
    public DialogIndex Dialog => DialogManager.IsOpen ? DialogManager.CurrentDialog()!.dialogID : DialogIndex.None;

    public ViewIndex View => ViewManager.I.currentViewIndex;

    /// <summary>Starts the game of a returning player who has had today's gift, and waits for the main menu.</summary>
    public static Player AtMainMenu(Action<SaveBuilder>? save = null, Setup? setup = null) =>
        Returning(
                builder =>
                {
                    DataManager.I.isCollectDailyGift = true;
                    save?.Invoke(builder);
                },
                setup
            )
            .UntilMainScene();

    /// <summary>Starts the game of a player who is past the first run.</summary>
    public static Player Returning(Action<SaveBuilder>? save = null, Setup? setup = null)
    {
        var game = Boot(
            setup,
            store =>
            {
                store.SetInt(BootGameManager.FirstRunKey, 1);
                store.SetInt(BootGameManager.HeroMigrationKey, 1);
            }
        );
        // The first step has loaded the records, and nothing has been shown from them yet.
        save?.Invoke(new());
        DataManager.I.SaveGameData();
        return game;
    }

    /// <summary>Waits for the main scene, and closes the gift and the sale with which the menu greets the player.</summary>
    public Player UntilMainScene() => UntilArrived().DismissGreetings();

    public Player UntilArrived() => Until(() => Scenes.Current == SceneIndex.MainScene).UntilSettled();

    public Player DismissGreetings()
    {
        while (Dialog is DialogIndex.OnlineAndFreeDialog or DialogIndex.PopupRemoveAds or DialogIndex.PackCombo)
            DialogManager.Hide();
        return Step(1);
    }

    /// <summary>Waits until no screen is on its way in or out and the loading overlays are gone.</summary>
    public Player UntilSettled() =>
        Until(() => !ViewManager.I.IsSwitching && GlobalGUI.I.Node.Children.All(overlay => !overlay.Active));

    /// <summary>Opens a screen directly and waits until it has walked in.</summary>
    public Player Show(ViewIndex view, ViewParams? viewParams = null)
    {
        ViewManager.SwitchView(view, viewParams);
        return UntilSettled();
    }

    /// <summary>Opens a dialog directly and gives it time to unfold.</summary>
    public Player Show(DialogIndex dialog, DialogParams? dialogParams = null)
    {
        DialogManager.Show(dialog, dialogParams);
        return Wait(0.5);
    }
}
