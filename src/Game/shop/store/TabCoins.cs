/*
 * Lays out the coin offers and pays them out. Build fills the tiles list with each tile and its
 * coins on the first map, and OnEnable writes the raised amounts, so a newly reached map shows
 * without a rebuild. A purchase works its amount out again from the table when clicked, and spends
 * the price before it claims the coins.
 */
namespace AethraClash.Game;

/// <summary>The shop's coins, for gems, a spin ticket or a video. All amounts grow with the map reached.</summary>
public sealed class TabCoins(PopupIAP popup) : UIPage
{
    const int CoinsForVideo = 5000;

    readonly List<(ShopTile Tile, int Coins)> tiles = [];
    FreeVideoButton btnFreeCoinVideo = null!;

    static StoreTable Table => StoreTable.Current;
    static int coin_rewardvideo => Raised(CoinsForVideo);

    public static int GetCoinPack(int id) => Raised(Table.coinsPack[id].coins);

    public void OnBuyCoin(int idPack)
    {
        // TrySpendDiamond both tests and takes the price, so coins follow only when it succeeds.
        // Otherwise the shortage notice gets a callback that leads to the gem tab.
        if (!DataManager.I.TrySpendDiamond(Table.coinsPack[idPack].costGem, nameof(TabCoins)))
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            Shortage.Show(CurrencyType.GEM, () => popup.GoToPanel(PopupIapParams.TypePopup.GEMS));
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        Reward.Coins(GetCoinPack(idPack)).Claim(nameof(TabCoins));
    }

    public void ExchangeTicket()
    {
        if (DataManager.I.ticket_spin < 1)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            Shortage.Show(CurrencyType.TICKET_SPIN);
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        DataManager.I.SpendTicketSpin(1, nameof(TabCoins));
        Reward.Coins(GetCoinPack(StoreTable.TicketPack)).Claim(nameof(TabCoins));
    }

    public void OnFreeCoinVideo()
    {
        // With no videos remaining a click is ignored without a sound; with some remaining but
        // none ready yet, it only clicks.
        if (btnFreeCoinVideo.Remaining <= 0)
            return;

        AudioManager.I.PlaySound(btnFreeCoinVideo.IsReady ? MenuSoundIndex.CHOOSE : MenuSoundIndex.CLICK);
        if (btnFreeCoinVideo.IsReady)
            btnFreeCoinVideo.Watch("IAPCoin", Reward.Coins(coin_rewardvideo));
    }

    protected override void OnEnable() => tiles.ForEach(offer => offer.Tile.Amount.Value = Raised(offer.Coins));

    protected override Widget Build()
    {
        btnFreeCoinVideo = new(DailyKeys.CoinVideos, CurrentUser.main._freeCoinVideoSchedule, OnFreeCoinVideo);
        Offer("Coin.Daily", Tone.Green, new(Icons.Gift, Icons.Coin, 2, 120), CoinsForVideo, btnFreeCoinVideo.Button);
        Pack(
            Table.coinsPack[StoreTable.TicketPack],
            Tone.Violet,
            120,
            Kit.PriceButton("Ticket", Icons.Ticket, 1, ExchangeTicket)
        );
        // The slice stops before TicketPack, so id runs from 0 to 3 and equals the index that
        // OnBuyCoin looks up. The pictures grow with it: 109, 118, 127, 136.
        foreach (var (id, pack) in Table.coinsPack[..StoreTable.TicketPack].Index())
            Pack(
                pack,
                Tone.Blue,
                109 + 9 * id,
                Kit.PriceButton($"Pack{id}", Icons.Gem, pack.costGem, () => OnBuyCoin(id))
            );
        return ShopTile.Shelves(tiles.Select(offer => offer.Tile));

        void Pack(StoreTable.CoinPack pack, Tone tone, float size, PlateButton button) =>
            Offer(pack.nameKey, tone, new(Picture.Svg(pack.art), Icons.Coin, pack.loose, size), pack.coins, button);

        void Offer(string nameKey, Tone tone, Hoard art, int coins, PlateButton button) =>
            tiles.Add((new(nameKey, tone, art, Icons.Coin, button), coins));
    }

    /// <summary>
    /// Maps count from zero, so 5000 coins stay 5000 on map 0 and become 15000 on map 2.
    /// </summary>
    static int Raised(int coins) => coins * (DataManager.I.MapCurrent + 1);
}
