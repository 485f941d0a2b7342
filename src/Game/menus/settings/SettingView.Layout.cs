/*
 * Builds the widget tree of the settings dialog and, in the same pass, fills the fields that the
 * other half of the class uses. Build must have run before Setup, WalkIn or OnChangeMoney, which
 * use those fields without a null check. The switches and buttons are wired here to handlers such
 * as OnSoundChange, which read the new state back from the switch's field.
 */
namespace AethraClash.Game;

public sealed partial class SettingView
{
    /// <summary>
    /// These fields stay null until Build assigns them inside its argument expressions; null! only
    /// quiets the compiler. A control dropped from the tree would leave its field null for Setup or
    /// a handler to trip over.
    /// </summary>
    Toggle btnSound = null!;
    Toggle btnMusic = null!;
    Toggle btnVibrate = null!;
    Toggle btnNotification = null!;
    PlateButton btnLanguage = null!;
    Amount coins = null!;
    Amount gems = null!;
    Label txtVersion = null!;

    protected override Widget Build() =>
        Kit.Dialog(
            "Setting.Title",
            OnClose,
            width: 880,
            Kit.Well(
                    Kit.Row(
                            Line(Icons.Sound, "Setting.Sound", btnSound = Kit.Switch("Sound", OnSoundChange)).Grow(),
                            Line(Icons.Music, "Setting.Music", btnMusic = Kit.Switch("Music", OnMusicChange)).Grow()
                        )
                        .StretchX(),
                    Kit.Row(
                            Line(
                                    Icons.Vibration,
                                    "Setting.Vibration",
                                    btnVibrate = Kit.Switch("Vibration", OnVibrateChange)
                                )
                                .Grow(),
                            Line(
                                    Icons.Bell,
                                    "Setting.Notifications",
                                    btnNotification = Kit.Switch("Notifications", OnNotificationChange)
                                )
                                .Grow()
                        )
                        .StretchX(),
                    Line(
                        Icons.Globe,
                        "Setting.Language",
                        btnLanguage = Kit.SecondaryButton("Language", null, OnShowTableLang, Icons.Globe).Sized(270, 62)
                    )
                )
                .StretchX(),
            Kit.Row(
                    Kit.Pill(coins = Kit.Amount(Icons.Coin, size: 22).Named("Coins")),
                    Kit.Pill(gems = Kit.Amount(Icons.Gem, size: 22).Named("Gems")),
                    txtVersion = Kit.Note().Named("Version").Grow(),
                    Kit.Button("Community", "Setting.Community", Tone.Indigo, OnFB, Icons.Community).Sized(250, 62)
                )
                .StretchX(18)
        );

    /// <summary>
    /// The text grows to fill the width between the icon and the control, so controls of different
    /// widths still end at the same edge.
    /// </summary>
    static ListRow Line(Picture icon, string key, Widget control) =>
        Kit.ListRow(Kit.Icon(icon, 52), Kit.Text(key, Theme.Number).Aligned(Anchor.Left).Grow(), control).Tall(86);
}
