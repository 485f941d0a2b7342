/*
 * Shows one hero in the carousel, with markers for locked, new, selected and placed in the team.
 * The hero's id is fixed at construction, while the rest is pushed in by two calls: OnShow for the
 * hero's own state and ShowSlot for its place in the team. They are separate so that a change of
 * team need not redraw the card.
 */
namespace AethraClash.Game;

/// <summary>A hero's card in the roster's carousel.</summary>
public sealed class ShopItem : Button
{
    const float CardWidth = 116;

    readonly CardHero card = new(CardWidth);
    readonly Image halo = Kit.Surface(UiArt.RowGold).Stretch(-5).Hidden();
    readonly Image objLock = Kit.Icon(Icons.Lock, 42).Named("Lock");
    readonly Widget newTag = Kit.Tag(Kit.Caption("Menu.New"), Tone.Green).Named("New").Scaled(0.75f);
    readonly Label txtSlot = Kit.Caption();
    readonly Widget slotMarker;

    public ShopItem(int fighterIndex, Action onClick)
        : base(onClick)
    {
        this.fighterIndex = fighterIndex;
        (HoverScale, PressScale) = (1.02f, 0.97f);
        slotMarker = Kit.Tag(txtSlot.Named("Slot"), Tone.Gold);
        this.Named($"Hero{fighterIndex}")
            .With(
                halo,
                card,
                objLock.At(Anchor.TopRight, 6, 6).Floating(),
                newTag.At(Anchor.Center, 0, 4).Rotated(8).Floating(),
                slotMarker.At(Anchor.TopRight, 10, 8).Floating()
            );
    }

    public int fighterIndex { get; }

    public void OnShow(bool isSelected)
    {
        card.OnShow(fighterIndex);
        // One value drives both the grey card and the lock, so the two cannot disagree.
        card.Grey = objLock.Active = !ConfigDataManager.configHeroData.records[fighterIndex].getUnlocked();
        (halo.Active, newTag.Active) = (isSelected, GameManager.I.IsNewHero(fighterIndex));
    }

    /// <param name="slot">The team slot that holds the hero, counted from 1; 0 for none.</param>
    public void ShowSlot(int slot)
    {
        // Callers pass Array.IndexOf plus 1, so a hero outside the team gives -1 + 1 = 0 and hides
        // the marker.
        slotMarker.Active = slot > 0;
        txtSlot.Text = $"P{slot}";
    }
}
