namespace AethraClash.Game;

/// <summary>An older pack dialog. It grants nothing: both of its buttons only close it.</summary>
public abstract class PackNotice(string titleKey, Picture treasure, Picture loose) : BaseDialog
{
    /// <summary>Hidden, unless the pack is on offer for a limited time.</summary>
    protected Label txtLimit { get; } = Kit.Number().Named("Limit").Colored(Theme.Gold).Hidden();

    protected virtual bool HasBuyButton => true;

    public void OnOK() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override Widget Build() =>
        Kit.Dialog(
            titleKey,
            onClose: null,
            Kit.Well(
                    new Widget(Kit.Rays(400), new Hoard(treasure, loose, looseCount: 6, size: 190)).Tall(220),
                    Kit.Body("Legacy.PackInfo"),
                    txtLimit
                )
                .StretchX(),
            Kit.Row(
                Kit.SecondaryButton("OK", "Other.OK", OnOK),
                HasBuyButton ? Kit.PrimaryButton("Buy", "Legacy.Buy", OnOK) : null
            )
        );
}
