namespace AethraClash.Game;

/// <summary>Tells the player, over whatever else is shown, that the save file could not be read and was set aside.</summary>
public static class DamagedSaveNotice
{
    public static void Show(string setAsidePath)
    {
        Log.Warning($"The save file could not be read. It was kept as {setAsidePath}.");
        var root = Canvas.Create(nameof(DamagedSaveNotice), CanvasOrder.SaveNotice).Root;
        Scenes.Keep(root);
        var message = Kit.Body().Localized("Storage.DamagedSaveText", values: Path.GetFileName(setAsidePath));
        root.With(
            Kit.Dialog(
                "Storage.DamagedSave",
                root.Destroy,
                message,
                Kit.PrimaryButton("Continue", "Storage.Continue", root.Destroy)
            )
        );
    }
}
