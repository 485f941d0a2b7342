/*
 * Draws one team slot as a framed head, or as a plus sign while the slot is empty. ShopView calls
 * Show with the slot's hero and whether it is being edited, and a click hands this selector back
 * through onClick. No hero is kept here, so the picture is as fresh as the last Show.
 */
namespace AethraClash.Game;

/// <summary>The selector of one team slot, with the head of the hero that is in it.</summary>
public sealed class SelectHeroShop : Widget
{
    const float Side = 74;
    const float EditedScale = 1.2f;

    readonly Image objSelected = Kit.Surface(UiArt.RowGold).Stretch(-4);
    readonly Image head = Kit.Icon(null, Side - 6);
    readonly Image vacancy = Kit.Icon(Icons.Plus, 34).Faded(0.7f);
    readonly CardFrame frame;

    public SelectHeroShop(int id, Action<SelectHeroShop> onClick)
    {
        this.id = id;
        frame = new CardFrame(head, vacancy).Sized(Side);
        var tag = new Label(Theme.Inked(19), $"P{id}").At(Anchor.BottomRight, 3, -6).Floating();
        this.With(Kit.Pressable($"Slot{id}", () => onClick(this), objSelected, frame, tag));
    }

    /// <summary>The slot, counted from 1.</summary>
    public int id { get; }

    public void Welcome() => frame.Punch();

    public void Show(int idHero, bool isEdited)
    {
        // An empty slot passes a negative id such as -1, for which ElementAtOrDefault gives null
        // instead of throwing.
        var hero = ConfigDataManager.configHeroData.records.ElementAtOrDefault(idHero);
        (head.Picture, vacancy.Active) = (hero?.GetHead(), hero is null);
        frame.Tone = hero is null ? Tone.Indigo : RankBadge.ToneOf(hero.getRank());
        objSelected.Active = isEdited;
        LocalScale = new(isEdited ? EditedScale : 1);
    }
}
