/*
 * Shows a warning text and a bar of owned against needed fragments. Setup fills them on each
 * opening, and the two buttons lead on to the chest shop or to the convert dialog.
 */
namespace AethraClash.Game;

/// <summary>Tells how many fragments are missing, and leads to where more can be had.</summary>
public sealed class MessageShopViewDialog : PromptDialog
{
    ProgressBar progress = null!;
    Widget objChestNote = null!;

    /// <summary>
    /// True when the common chest isn't counting down, or when at least one key of either kind is
    /// held.
    /// </summary>
    static bool CanOpenChest =>
        !CurrentUser.main._CommonChestSchedule.IsCounDown() || DataManager.I.commonkey > 0 || DataManager.I.epickey > 0;

    public override void Setup(DialogParams? dialogParams)
    {
        var request = (MessageShopViewDialogParams)dialogParams!;
        msg.Text = request.desc_warning;
        progress.Show(request.value_fragment_current, request.value_fragment_target);
        // Set both ways on each opening, since a pooled dialog still carries the last state.
        objChestNote.Active = CanOpenChest;
    }

    public void OnBack() => Answer(sound: MenuSoundIndex.BACK);

    /// <summary>
    /// Answer hides this dialog first, so the shop opens over whatever lay beneath it.
    /// </summary>
    public void OnOpenChest() => Answer(() => DialogManager.ShowShop(PopupIapParams.TypePopup.CHEST));

    public void OnOpenConvert() => Answer(() => DialogManager.Show(DialogIndex.PopupConvert));

    protected override Widget Build() =>
        Prompt(
            "Dialog.Fragments",
            OnBack,
            new Column(
                4,
                new Widget(Kit.Rays(210, Tone.Violet.Light().WithAlpha(0.6f)), Kit.Icon(Icons.Fragment, 116)),
                progress = Kit.Bar(Tone.Violet, 38).Wide(340)
            ),
            Kit.SecondaryButton("Convert", "Dialog.Convert", OnOpenConvert, Icons.Convert).Wide(276),
            Kit.PrimaryButton("Chests", "Dialog.OpenChests", OnOpenChest, Icons.ChestCommon)
                .Wide(276)
                .With(objChestNote = Kit.Dot())
        );
}
