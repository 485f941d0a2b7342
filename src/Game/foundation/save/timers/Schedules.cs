namespace AethraClash.Game;

/// <summary>Until the next free common chest.</summary>
public sealed class CommonChestSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromDays(1))
{
    public override string GetTimer() => Text(TimerText.Clock);
}

/// <summary>Until the next free epic chest.</summary>
public sealed class EpicChestSchedule(CurrentUser user)
    : CountdownSchedule(user, TimeSpan.FromDays(3), Starts.WithProfile)
{
    public override string GetTimer() => TextUntilTimeUp(TimerText.Days);
}

/// <summary>Until the shop points out its free coins.</summary>
public sealed class FreeCoinSchedule(CurrentUser user)
    : CountdownSchedule(user, TimeSpan.FromHours(6), Starts.WithGame);

/// <summary>Between two free-coin videos.</summary>
public sealed class FreeCoinVideoSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromMinutes(2));

/// <summary>Until the shop points out its free gems.</summary>
public sealed class FreeGemSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromHours(6), Starts.WithGame);

/// <summary>Between two free-gem videos.</summary>
public sealed class FreeGemVideoSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromMinutes(2));

/// <summary>The first half minute online.</summary>
public sealed class OnlineRewardSchedule(CurrentUser user)
    : CountdownSchedule(user, TimeSpan.FromSeconds(30), Starts.WithGame);

/// <summary>Between two free-spin videos.</summary>
public sealed class FreeSpinVideoSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromMinutes(1));

/// <summary>How long Mirrel's pack is on sale.</summary>
public sealed class MirrelPackSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromDays(1));

/// <summary>How long the weekend's double offer lasts.</summary>
public sealed class X2SuperSaleSchedule(CurrentUser user) : CountdownSchedule(user, TimeSpan.FromDays(1))
{
    public override void OnResetTimer()
    {
        if (!IsCounDown())
            Preferences.Current.SetInt(DailyKeys.SuperOffer, 50);
        base.OnResetTimer();
    }
}

/// <summary>How long the hero sale lasts.</summary>
public sealed class SaleHeroSchedule(CurrentUser user) : DayLongSchedule(user, Starts.WhenReset);

/// <summary>Until the next daily reset.</summary>
public sealed class OnedaySchedule(CurrentUser user) : DayLongSchedule(user, Starts.WithProfile);

/// <summary>A countdown of one day, which screens show in three forms.</summary>
public abstract class DayLongSchedule : CountdownSchedule
{
    protected DayLongSchedule(CurrentUser user, Starts starts)
        : base(user, TimeSpan.FromDays(1), starts) { }

    public bool IsCountDown() => IsCounDown();

    public override string GetTimer() => Text(TimerText.Units);

    public string GetTimerMinutesAndHourAndSecond() => Text(TimerText.Clock);

    public string GetTimerMinutesAndHour() => Text(TimerText.ShortClock);
}
