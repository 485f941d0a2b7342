/*
 * Checks the game's clock and what counts on it: chest, sale and day timers, lives that grow back,
 * and scheduled tasks. The tests move time by playing, suspending or restarting, then compare the
 * timer texts and balances with worked-out values. The last test starts a runtime that has no
 * clock yet, to follow tasks scheduled too early.
 */
namespace AethraClash.Game.Tests;

public sealed class TimerTests : SaveTest
{
    static LifeSystemTask Lives => Profile.lifeSystem;

    [Fact]
    public void The_clock_keeps_exact_time_through_a_pause_and_a_suspend()
    {
        var start = TrueTime.Now;
        Time.Scale = 0;

        Play(seconds: 600);
        Suspend(TimeSpan.FromHours(9));

        // A time scale of 0 must not hold the clock back. Expected are 600 + 32,400 = 33,000
        // seconds and one sixtieth, to within a millisecond, while the online reward time stays at
        // 0.
        Assert.Equal(start.AddSeconds(600 + 9 * 3600 + 1.0 / 60), TrueTime.Now, TimeSpan.FromMilliseconds(1));
        Assert.Equal(0, TrueTime.main.time_get_online_reward);
    }

    [Fact]
    public void Timers_count_down_while_the_game_is_closed()
    {
        Assert.Equal("...", Profile._CommonChestSchedule.GetTimer());
        Profile._CommonChestSchedule.OnResetTimer();
        Profile._MirrelPackSchedule.OnResetTimer();
        Assert.Equal(
            ("00:00:00", "24:00:00"),
            (Profile._CommonChestSchedule.GetTimer(), Profile._MirrelPackSchedule.GetTimer())
        );

        // 24:00:00 less 20:55:49.5 leaves 3:04:10.5, shown as 03:04:10. The reset that follows
        // must not restart a timer that is still running, or 24:00:00 would show again.
        Restart(later: new TimeSpan(20, 55, 49) + TimeSpan.FromSeconds(0.5));
        Profile._MirrelPackSchedule.OnResetTimer();

        Assert.Equal("03:04:10", Profile._MirrelPackSchedule.GetTimer());
        Assert.Equal("2D 03H 04M", Profile._EpicChestSchedule.GetTimer());
        Assert.Equal("03H 04M 10S", Profile._OnedaySchedule.GetTimer());
        Assert.False(Profile._freeCoinSchedule.IsCounDown());
    }

    [Fact]
    public void The_sale_restocks_only_when_its_timer_restarts()
    {
        var sale = Profile._X2SuperSaleSchedule;
        sale.OnResetTimer();
        // The 7 marks a stock partly sold. A reset leaves it alone while the timer runs; once 25
        // hours have outlasted the 24, a reset brings back 50 and a full timer.
        Store.SetInt("counter.supersale", 7);
        sale.OnResetTimer();
        Assert.Equal(7, Store.GetInt("counter.supersale"));

        Suspend(TimeSpan.FromHours(25));
        Assert.Equal("Timeup", sale.GetTimer());
        sale.OnResetTimer();
        Assert.Equal((50, "24:00:00"), (Store.GetInt("counter.supersale"), sale.GetTimer()));
    }

    [Fact]
    public void A_free_chest_and_a_new_day_wait_for_the_player_across_restarts()
    {
        Restart(later: TimeSpan.FromDays(4));
        Profile.Save();

        // No time passes here, so a timer found running now would have been started by the restart
        // itself, and the waiting chest or day would be lost.
        Restart();

        Assert.False(Profile._EpicChestSchedule.IsCounDown());
        Assert.False(Profile._OnedaySchedule.IsCountDown());
    }

    [Fact]
    public void Lives_grow_back_one_every_three_minutes_up_to_a_hundred()
    {
        Assert.Equal((150, true), (Lives.LifeCurrent, Lives.IsFull()));
        Lives.AddLife(-60);
        Play(seconds: 90.5);
        Assert.Equal((90, "00:01:30"), (Lives.LifeCurrent, Lives.GetTimer()));

        // Six minutes are two whole turns of three: 90 lives become 92 and the rest of the running
        // turn stays at 1:30.
        Restart(later: TimeSpan.FromMinutes(6));
        Assert.Equal((92, "00:01:30"), (Lives.LifeCurrent, Lives.GetTimer()));

        // An hour would bring 20 lives, and 92 + 20 = 112 is cut to 100. The cap holds for growth
        // only, as the player began with 150.
        Suspend(TimeSpan.FromHours(1));
        KillAndRestart();
        Assert.Equal((100, "..."), (Lives.LifeCurrent, Lives.GetTimer()));
    }

    [Fact]
    public void Unlimited_lives_are_not_spent_until_they_end()
    {
        // Leaves 10 of 150 lives. The two grants add up to an hour and a half, and the count reads
        // 100 from then on. Two hours of growth could add only 40 to those 10, so the 95 at the
        // end shows that the lives were really filled.
        Lives.AddLife(-140);
        Lives.SetUnlimitedLives(1, 0);
        Lives.SetUnlimitedLives(0, 30);
        Lives.AddLife(-5);
        Assert.Equal((100, "01:30:00"), (Lives.LifeCurrent, Lives.GetTimer()));

        Restart(later: TimeSpan.FromHours(2));
        Play(seconds: 2);
        Lives.AddLife(-5);
        Assert.Equal(95, Lives.LifeCurrent);
    }

    [Fact]
    public void An_early_task_waits_for_the_clock_and_a_failing_one_stays_on_it()
    {
        Runtime.Current.Dispose();
        _ = new Runtime(new() { Logger = Logger });
        TrueTime.Schedule(new FailingTask("replaced"));
        // Both tasks carry the same uniqueID, so the second takes the place of the first before a
        // clock exists to start either.
        TrueTime.Schedule(new FailingTask("kept"));
        Assert.Throws<InvalidOperationException>(() => TrueTime.Now);

        Scenes.Add(new Node().With(new TrueTime()));
        Runtime.Current.Step();

        // Two reports from one task show that it was called again after it had failed. Only the
        // first line of each is compared, which leaves out the rest of the error text.
        Assert.Equal(["kept", "kept"], Errors.Select(error => error.Split('\n')[0]));
        Errors.Clear();
    }

    sealed class FailingTask : ScheduledTask
    {
        readonly string message;

        public FailingTask(string message) => (this.message, uniqueID) = (message, "Failing");

        /// <summary>
        /// The call is due at the very time the task starts. The exception comes from the call, not
        /// from OnStart.
        /// </summary>
        public override NextCall? OnStart(DateTime time) =>
            new(() => throw new InvalidOperationException(message), time);
    }
}
