namespace AethraClash.Game;

/// <summary>Says how long it is until the daily reset.</summary>
public sealed class ResetClock : Row
{
    readonly Label label = Kit.Caption();
    readonly Func<TimeSpan, string> form;
    int shown = -1;

    /// <param name="form">How the time is written; see <see cref="TimerText"/>.</param>
    public ResetClock(Func<TimeSpan, string> form, LocalizeMono.TypeText? letterCase = null)
        : base(6)
    {
        this.form = form;
        this.Named("Reset").With(Kit.Icon(Icons.Clock, 28), label.Localized("Online.Warning", letterCase, ""));
    }

    protected override void Tick(float seconds)
    {
        var left = Math.Max(0, CurrentUser.main._OnedaySchedule.SecondsLeft);
        if (left == shown)
            return;

        var binding = label.Get<LocalizeMono>()!;
        binding.Values = [form(TimeSpan.FromSeconds(shown = left))];
        binding.OnShow();
    }
}
