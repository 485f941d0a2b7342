/*
 * Shows the gem packs beside a free video and hands out their gems. A stored flag for each pack, 1
 * while it is doubled, decides its amount, caption, tone and sticker; OnRefeshUI reads the flags
 * again on enabling and after each claim. The packs array keeps the table's order, so a tile's
 * position is also its table index and the end of its flag's key.
 */
namespace AethraClash.Game;

/// <summary>The shop's gem packs, each of which may be doubled once, and its gems for a video.</summary>
public sealed class TabGems : UIPage
{
    /// <summary>Followed by a pack's number, and 1 while that pack is doubled.</summary>
    public const string DoubleKey = "packgemx2";

    static readonly Reward VideoGems = Reward.Gems(50);

    FreeVideoButton btnFreeGemVideo = null!;
    (ShopTile Tile, Sticker Sale)[] packs = [];

    static StoreTable.GemPack[] Table => StoreTable.Current.gemPacks;

    public void GemPack(int idpack)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        // The amount is read while the flag still stands. Clearing the flag first would pay a
        // doubled pack at its normal amount.
        Reward.Gems(Table[idpack].Offer(IsDouble(idpack)).Gems).Claim(nameof(TabGems));
        Preferences.Current.SetInt(DoubleKey + idpack, 0);
        OnRefeshUI();
    }

    public void OnFreeGemVideo()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        if (btnFreeGemVideo.IsReady)
            btnFreeGemVideo.Watch("IAPGem", VideoGems);
    }

    public void OnRefeshUI()
    {
        foreach (var (id, (tile, sale)) in packs.Index())
        {
            var isDouble = IsDouble(id);
            // The bonus is a part of the gems, not an addition: 1000 gems with a bonus of 200 show
            // as 800 and +200. At zero the bonus label is hidden.
            var (gems, bonus, captionKey) = Table[id].Offer(isDouble);
            (sale.Active, tile.Tone) = (isDouble, isDouble ? Tone.Gold : Tone.Violet);
            tile.Caption.Localized(captionKey);
            (tile.Amount.Value, tile.Bonus.Active) = (gems - bonus, bonus > 0);
            tile.Bonus.Set($"+{bonus:N0}");
        }
    }

    protected override void OnEnable() => OnRefeshUI();

    protected override Widget Build()
    {
        btnFreeGemVideo = new(DailyKeys.GemVideos, CurrentUser.main._freeGemVideoSchedule, OnFreeGemVideo);
        var free = new ShopTile(
            "Gem.Daily",
            Tone.Green,
            new Hoard(Icons.Gift, Icons.Gem, 2, 120),
            Icons.Gem,
            btnFreeGemVideo.Button
        );
        // This amount does not depend on any flag, so it is set once here and OnRefeshUI leaves
        // the tile alone.
        free.Amount.Value = VideoGems.Amount;
        packs = [.. Table.Select(Pack)];
        return ShopTile.Shelves([free, .. packs.Select(pack => pack.Tile)]);
    }

    static bool IsDouble(int pack) => Preferences.Current.GetInt(DoubleKey + pack) == 1;

    (ShopTile, Sticker) Pack(StoreTable.GemPack pack, int id)
    {
        var art = new Hoard(Picture.Svg(pack.art), Icons.Gem, pack.loose, 100 + 9 * id);
        var claim = Kit.PrimaryButton($"Pack{id}", "Shop.Claim", () => GemPack(id));
        var sale = Sticker.Double(84).At(Anchor.TopLeft, -8, -30);
        return (new ShopTile(pack.strSaleDefault, Tone.Violet, art, Icons.Gem, claim).With(sale), sale);
    }
}
