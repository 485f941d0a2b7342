/*
 * Draws one chapter's tile and keeps its lock state in the padlock widget itself. ShowLock and
 * Show are opposite states, each setting the padlock, the greyness and the info strip together.
 * IsInView only recolours the frame, so it can change without touching the lock.
 */
namespace AethraClash.Game;

/// <summary>One chapter in the map's carousel.</summary>
public sealed class MapScrollItem : Button
{
    readonly CardFrame icon;
    readonly Image info = new(Theme.Well.WithAlpha(0.9f));
    readonly Widget objLock = Kit.Icon(Icons.Lock, 54).Shifted(0, 8);
    readonly Label txtProgress = Kit.Caption().Named("Progress");

    public MapScrollItem(int mapId, Action<int> onPress)
        : base(() => onPress(mapId))
    {
        this.mapId = mapId;
        icon = new CardFrame(
            new Image(Picture.Svg(Chapter.All[mapId].Backdrop)) { Fit = ImageFit.Cover }.Stretch(),
            Kit.Icon(Portraits.FighterBust(Chapter.BossOf(mapId)), 92).At(Anchor.TopRight, 6, 2).Floating(),
            new Label(Theme.Golden(36), $"{mapId + 1}").At(Anchor.TopLeft, 10, -6),
            info.Tall(27).StretchX().At(Anchor.Bottom).With(txtProgress)
        );
        this.Named($"Chapter{mapId + 1}").Sized(140, 108).With(icon.Stretch(), objLock);
    }

    public int mapId { get; }
    /// <summary>
    /// The padlock's visibility is the only record of the lock, so hiding it for any other reason
    /// would make SelectMapView treat the chapter as open.
    /// </summary>
    public bool isLocked => objLock.Active;

    public bool IsInView
    {
        set => icon.Tone = value ? Tone.Gold : Tone.Indigo;
    }

    public void ShowLock() => (objLock.Active, icon.Grey, info.Active) = (true, true, false);

    public void Show(string progress)
    {
        (objLock.Active, icon.Grey, info.Active) = (false, false, true);
        txtProgress.Text = progress;
    }
}
