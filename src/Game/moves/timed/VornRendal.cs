namespace AethraClash.Game;

/// <summary>Evenly spaced hits, after which the move rolls on until its time is out.</summary>
public sealed class VornRendal() : TimedMove(new())
{
    protected override bool EndHitReportsOver => false;

    protected override Beat NextBeat() => EndAtCount();
}
