/*
 * Gives the interface's pictures names, so that screens and dialogs don't repeat SVG paths. Each
 * property asks Picture.Svg for its path on every read and keeps nothing here. Stone and Of choose
 * a picture from a value instead: Of maps a currency to one of the properties, or passes a stone's
 * kind on to Stone. The paths are plain strings, so the compiler won't notice when one no longer
 * matches its picture; rename the two together.
 */
namespace AethraClash.Game;

/// <summary>The icons of the interface; all are square.</summary>
public static class Icons
{
    /// <summary>
    /// Kinds count from 0, so the last picture is stone-6. Raise this only along with a new
    /// picture, because Stone builds its path from the number.
    /// </summary>
    const int StoneKinds = 7;

    public static Picture ArrowRight => Picture.Svg("art/icons/arrow-right");
    public static Picture ArrowUp => Picture.Svg("art/icons/arrow-up");
    public static Picture Back => Picture.Svg("art/icons/back");
    public static Picture Bell => Picture.Svg("art/icons/bell");
    public static Picture Calendar => Picture.Svg("art/icons/calendar");
    public static Picture Cards => Picture.Svg("art/icons/cards");
    /// <summary>
    /// Marks the button in MessageShopViewDialog that leads to the shop's chest tab.
    /// </summary>
    public static Picture ChestCommon => Picture.Svg("art/icons/chest-common");
    public static Picture ChestCommonOpen => Picture.Svg("art/icons/chest-common-open");
    public static Picture ChestEpic => Picture.Svg("art/icons/chest-epic");
    public static Picture ChestEpicOpen => Picture.Svg("art/icons/chest-epic-open");
    /// <summary>
    /// Countdown draws it at 1.35 times its text size, so 27 beside text of size 20.
    /// </summary>
    public static Picture Clock => Picture.Svg("art/icons/clock");
    public static Picture Close => Picture.Svg("art/icons/close");
    /// <summary>
    /// Of returns this one for AURELE; Coins, CoinBag and CoinChest are separate pictures that it
    /// doesn't choose.
    /// </summary>
    public static Picture Coin => Picture.Svg("art/icons/coin");
    public static Picture CoinBag => Picture.Svg("art/icons/coin-bag");
    public static Picture CoinChest => Picture.Svg("art/icons/coin-chest");
    public static Picture Coins => Picture.Svg("art/icons/coins");
    public static Picture Community => Picture.Svg("art/icons/community");
    public static Picture ControlAttack => Picture.Svg("art/icons/control-attack");
    public static Picture ControlBlast => Picture.Svg("art/icons/control-blast");
    public static Picture ControlBlock => Picture.Svg("art/icons/control-block");
    public static Picture ControlCharge => Picture.Svg("art/icons/control-charge");
    public static Picture ControlMove => Picture.Svg("art/icons/control-move");
    public static Picture ControlSpecial => Picture.Svg("art/icons/control-special");
    public static Picture ControlTeleport => Picture.Svg("art/icons/control-teleport");
    public static Picture ControlUltra => Picture.Svg("art/icons/control-ultra");
    /// <summary>
    /// Marks the button in MessageShopViewDialog that opens PopupConvert.
    /// </summary>
    public static Picture Convert => Picture.Svg("art/icons/convert");
    public static Picture Crown => Picture.Svg("art/icons/crown");
    public static Picture Damage => Picture.Svg("art/icons/damage");
    /// <summary>
    /// Stands over the question in ExitGameDialog.
    /// </summary>
    public static Picture Exit => Picture.Svg("art/icons/exit");
    /// <summary>
    /// Of doesn't return this for a ticket currency; TICKET_SPIN gets Ticket.
    /// </summary>
    public static Picture FightTicket => Picture.Svg("art/icons/fight-ticket");
    /// <summary>
    /// Serves both as the sign for FRAGMENT in Of and as the emblem of MessageShopViewDialog, so a
    /// new picture changes both.
    /// </summary>
    public static Picture Fragment => Picture.Svg("art/icons/fragment");
    public static Picture Gamepad => Picture.Svg("art/icons/gamepad");
    public static Picture Gear => Picture.Svg("art/icons/gear");
    /// <summary>
    /// The single gem is what Of returns for GEM, not Gems, GemBag or GemChest.
    /// </summary>
    public static Picture Gem => Picture.Svg("art/icons/gem");
    public static Picture GemBag => Picture.Svg("art/icons/gem-bag");
    public static Picture GemChest => Picture.Svg("art/icons/gem-chest");
    public static Picture Gems => Picture.Svg("art/icons/gems");
    /// <summary>
    /// Also the fallback in Of: a currency without a case of its own shows a gift rather than
    /// throwing, so a forgotten case is easy to overlook.
    /// </summary>
    public static Picture Gift => Picture.Svg("art/icons/gift");
    public static Picture Globe => Picture.Svg("art/icons/globe");
    public static Picture Hand => Picture.Svg("art/icons/hand");
    public static Picture Health => Picture.Svg("art/icons/health");
    public static Picture Help => Picture.Svg("art/icons/help");
    public static Picture Heroes => Picture.Svg("art/icons/heroes");
    public static Picture Home => Picture.Svg("art/icons/home");
    /// <summary>
    /// Of keeps the two keys apart, with this for KEY_COMMON and KeyEpic for KEY_EPIC.
    /// </summary>
    public static Picture KeyCommon => Picture.Svg("art/icons/key-common");
    public static Picture KeyEpic => Picture.Svg("art/icons/key-epic");
    public static Picture Keyboard => Picture.Svg("art/icons/keyboard");
    public static Picture Ki => Picture.Svg("art/icons/ki");
    public static Picture Life => Picture.Svg("art/icons/life");
    /// <summary>
    /// Of also uses it for COMMING_SOON, where there is no currency to picture.
    /// </summary>
    public static Picture Lock => Picture.Svg("art/icons/lock");
    public static Picture Map => Picture.Svg("art/icons/map");
    public static Picture Medal => Picture.Svg("art/icons/medal");
    public static Picture Music => Picture.Svg("art/icons/music");
    public static Picture Next => Picture.Svg("art/icons/next");
    public static Picture NoAds => Picture.Svg("art/icons/no-ads");
    public static Picture Offer => Picture.Svg("art/icons/offer");
    public static Picture Pause => Picture.Svg("art/icons/pause");
    public static Picture Pencil => Picture.Svg("art/icons/pencil");
    public static Picture PiggyBank => Picture.Svg("art/icons/piggy-bank");
    public static Picture Play => Picture.Svg("art/icons/play");
    public static Picture Plus => Picture.Svg("art/icons/plus");
    public static Picture Podium => Picture.Svg("art/icons/podium");
    public static Picture Power => Picture.Svg("art/icons/power");
    public static Picture Previous => Picture.Svg("art/icons/previous");
    public static Picture Quests => Picture.Svg("art/icons/quests");
    public static Picture Refresh => Picture.Svg("art/icons/refresh");
    public static Picture Revival => Picture.Svg("art/icons/revival");
    public static Picture Shop => Picture.Svg("art/icons/shop");
    public static Picture Skull => Picture.Svg("art/icons/skull");
    public static Picture Sound => Picture.Svg("art/icons/sound");
    public static Picture Speed => Picture.Svg("art/icons/speed");
    public static Picture Spin => Picture.Svg("art/icons/spin");
    public static Picture Star => Picture.Svg("art/icons/star");
    public static Picture StarEmpty => Picture.Svg("art/icons/star-empty");
    public static Picture Swords => Picture.Svg("art/icons/swords");
    public static Picture Talents => Picture.Svg("art/icons/talents");
    public static Picture Tick => Picture.Svg("art/icons/tick");
    /// <summary>
    /// Stands for TICKET_SPIN in Of.
    /// </summary>
    public static Picture Ticket => Picture.Svg("art/icons/ticket");
    public static Picture Trophy => Picture.Svg("art/icons/trophy");
    public static Picture Vibration => Picture.Svg("art/icons/vibration");
    /// <summary>
    /// Shared by ADS and DIRECT_ADS in Of, so the icon alone doesn't tell the two apart.
    /// </summary>
    public static Picture Video => Picture.Svg("art/icons/video");
    /// <summary>
    /// WarningDialog puts it before the text of each toast.
    /// </summary>
    public static Picture Warning => Picture.Svg("art/icons/warning");

    /// <summary>
    /// A kind out of range gets the nearest picture instead of a path that has none: -1 gives
    /// stone-0 and 9 gives stone-6. Of passes 0 unless its caller names a kind.
    /// </summary>
    public static Picture Stone(int kind) => Picture.Svg($"art/icons/stone-{Math.Clamp(kind, 0, StoneKinds - 1)}");

    /// <summary>The icon of what a price or a reward is counted in.</summary>
    public static Picture Of(CurrencyType currency, int stoneKind = 0) =>
        currency switch
        {
            CurrencyType.AURELE => Coin,
            CurrencyType.GEM => Gem,
            CurrencyType.FRAGMENT => Fragment,
            CurrencyType.KEY_COMMON => KeyCommon,
            CurrencyType.KEY_EPIC => KeyEpic,
            CurrencyType.STONE => Stone(stoneKind),
            CurrencyType.TICKET_SPIN => Ticket,
            CurrencyType.ADS or CurrencyType.DIRECT_ADS => Video,
            CurrencyType.COMMING_SOON => Lock,
            _ => Gift,
        };
}
