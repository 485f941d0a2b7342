/*
 * Handles the period of unlimited lives, which is stored as its end time. SetUnlimitedLives moves
 * the end and calls Refuel, whose Update then reaches UpdateUnlimited to schedule a call for that
 * moment.
 */
namespace AethraClash.Game;

// While unlimited lives run, lives are neither spent nor granted.
public sealed partial class LifeSystemTask
{
    public DateTime? unlimitedLivesEnd { get; set; }

    /// <summary>
    /// Falls below zero when the end has passed but Update has not yet cleared it.
    /// </summary>
    TimeSpan UnlimitedLeft => TrueTime.IsKnown && unlimitedLivesEnd is { } end ? end - TrueTime.Now : TimeSpan.Zero;

    public float GetUnlimitedHours() => (float)UnlimitedLeft.TotalHours;

    /// <summary>Starts the period, or extends the one that runs.</summary>
    public void SetUnlimitedLives(int hours, int minutes)
    {
        // With 20 minutes left, a grant of one hour ends 80 minutes from now.
        var start = UnlimitedLeft > TimeSpan.Zero ? unlimitedLivesEnd : TrueTime.Now;
        unlimitedLivesEnd = start + new TimeSpan(hours, minutes, 0);
        Refuel();
    }

    public void Refuel()
    {
        // Never lowers the count: 40 becomes 100, but 130 stays.
        LifeCurrent = Math.Max(LifeCurrent, MaxLife);
        nextLifeTime = null;
        Update();
        user.Save();
        UpdateNotification();
    }

    void UpdateUnlimited(DateTime end)
    {
        // After clearing the end, the next look a second later returns to ordinary growth.
        if (end <= TrueTime.Now)
        {
            (unlimitedLivesEnd, nextCall) = (null, NextLook());
        }
        else
        {
            SetNextCall(update, end);
            UpdateNotification();
        }
        user.Save();
    }
}
