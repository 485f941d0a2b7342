namespace AethraClash.Game;

/// <summary>The time that a sale has left; it shows only while the sale runs.</summary>
public sealed class SaleClock : Widget
{
    readonly CountdownSchedule sale;
    readonly Func<string> text;
    readonly Label txtTime = Kit.Number().Named("Timer");
    readonly Widget pill;
    int? shown;

    public SaleClock(CountdownSchedule sale, Func<string> text)
    {
        (this.sale, this.text) = (sale, text);
        this.With(pill = Kit.Pill(Kit.Icon(Icons.Clock, 34), txtTime));
    }

    protected override void Tick(float seconds)
    {
        if (shown != sale.SecondsLeft)
            (shown, pill.Active, txtTime.Text) = (sale.SecondsLeft, sale.IsCounDown(), text());
    }
}
