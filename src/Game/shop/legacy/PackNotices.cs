namespace AethraClash.Game;

// The older pack dialogs differ in little more than their pictures.

public sealed class BuyComboPack1Dialog() : PackNotice("Legacy.ComboPack", Icons.CoinChest, Icons.Gem);

public sealed class BuyComboPack2Dialog() : PackNotice("Legacy.ComboPack", Icons.GemChest, Icons.Coin);

public sealed class BuyFighterPackDialog() : PackNotice("Offer.Heroes", Icons.Heroes, Icons.Fragment);

public sealed class BuyPoorComboPack2Dialog() : PackNotice("Legacy.ComboPack", Icons.GemBag, Icons.Coin);

public sealed class NoelPackDialog() : PackNotice("Legacy.WinterPack", Icons.Gift, Icons.Gem);

public sealed class BuyDiamondDialog() : PackNotice("Heroes.Gem", Icons.Gems, Icons.Gem)
{
    protected override bool HasBuyButton => false;
}

/// <summary>On offer for two days; if they end while it is open, only its clock goes.</summary>
public sealed class BuyPoorComboPack1Dialog() : LimitedPackNotice("Legacy.ComboPack", Icons.CoinBag, Icons.Gem)
{
    protected override (int Hours, string Key) Limit => (48, "Legacy.ComboLimit");
}

/// <summary>On offer for one day, with which it closes.</summary>
public sealed class BuyStarterPackDialog() : LimitedPackNotice("Offer.Starter", Icons.ChestCommon, Icons.Coin)
{
    protected override (int Hours, string Key) Limit => (24, "Legacy.StarterLimit");

    protected override void OnExpired() => Node.Active = false;
}
