/*
 * Holds the player's identity and creates all the timers, each of which keeps a reference back to
 * its profile. A profile is first built or read, and then assigned to main, which publishes it and
 * schedules its timers. From then on the timers save the whole profile through Save when their
 * state changes. Reading main before the first assignment throws.
 */
namespace AethraClash.Game;

/// <summary>The profile of this device's player, which owns every timer and the lives.</summary>
public sealed partial class CurrentUser : User
{
    public CurrentUser()
    {
        // Each timer receives a profile that is still being built, in which the timers created
        // later are null, so a timer's constructor must not reach for them.
        onlineRewardSchedule = new(this);
        _freeCoinSchedule = new(this);
        _freeCoinVideoSchedule = new(this);
        _freeGemSchedule = new(this);
        _freeGemVideoSchedule = new(this);
        _MirrelPackSchedule = new(this);
        _CommonChestSchedule = new(this);
        _EpicChestSchedule = new(this);
        _OnedaySchedule = new(this);
        _FreeSpinVideoSchedule = new(this);
        _X2SuperSaleSchedule = new(this);
        _SaleHeroSchedule = new(this);
        lifeSystem = new(this);
    }

    /// <summary>The live profile. Assigning one puts its timers on the clock.</summary>
    public static CurrentUser main
    {
        get =>
            Runtime.Shared<Live>().Profile ?? throw new InvalidOperationException("The profile has not been read yet.");
        set
        {
            // The profile is published before its timers start, because LifeSystemTask.Update
            // compares its owner with main and unschedules itself when they differ.
            Runtime.Shared<Live>().Profile = value;
            value.Initialize();
        }
    }

    public string userID { get; set; } = "";
    public string hardwareID { get; set; } = DeviceIdentity.Id;
    public DateTime? lastSave { get; set; }

    /// <summary>
    /// The timers have no setters: reading a profile fills these same objects, so the pairing of
    /// timer and owner holds for the profile's whole life.
    /// </summary>
    public OnlineRewardSchedule onlineRewardSchedule { get; }
    public FreeCoinSchedule _freeCoinSchedule { get; }
    public FreeCoinVideoSchedule _freeCoinVideoSchedule { get; }
    public FreeGemSchedule _freeGemSchedule { get; }
    public FreeGemVideoSchedule _freeGemVideoSchedule { get; }
    public MirrelPackSchedule _MirrelPackSchedule { get; }
    public CommonChestSchedule _CommonChestSchedule { get; }
    public EpicChestSchedule _EpicChestSchedule { get; }
    public OnedaySchedule _OnedaySchedule { get; }
    public FreeSpinVideoSchedule _FreeSpinVideoSchedule { get; }
    public X2SuperSaleSchedule _X2SuperSaleSchedule { get; }
    public SaleHeroSchedule _SaleHeroSchedule { get; }
    public LifeSystemTask lifeSystem { get; }

    public void Initialize()
    {
        foreach (var (_, timer) in Timers())
            TrueTime.Schedule(timer);
    }

    /// <summary>
    /// Writes the entire profile with a new checksum and flushes the store, even when one timer
    /// changed.
    /// </summary>
    public void Save() => UserUtils.WriteProfileOnDevice(this);

    /// <summary>
    /// Tells equality, not order: both the user and the device must match.
    /// </summary>
    public bool CompareTo(CurrentUser another) => userID == another.userID && hardwareID == another.hardwareID;

    sealed class Live
    {
        public CurrentUser? Profile;
    }
}
