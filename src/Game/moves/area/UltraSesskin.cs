/*
 * Moves each figure along its local X axis before the base tests for hits, and wraps it round at
 * the end of the track. Positions are local to a node that StartSkill centres on the camera, so
 * mirroring for a flipped owner reverses the run.
 */
namespace AethraClash.Game;

/// <summary>Sends the figures under its part "tfUnits" across the whole view, round and round.</summary>
public sealed class UltraSesskin()
    : AreaMove(
        new()
        {
            Mirrors = true,
            Repeats = true,
            EvenPace = true,
            Over = AreaOver.Always,
        }
    )
{
    const float HalfTrack = 530;
    const int LowestLane = -90;
    const int HighestLane = 50;

    (Node Figure, Vector2 Home)[] tfUnits = [];

    public float speed { get; init; }

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        Node.Position = Camera.Main!.Node.Position;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The starting places are kept because instances are reused: OnDisable puts each figure
        // back for the next use.
        tfUnits = [.. Part("tfUnits").Children.Select(figure => (figure, figure.LocalPosition))];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (figure, home) in tfUnits)
            figure.LocalPosition = home;
    }

    protected override void Run()
    {
        foreach (var (figure, _) in tfUnits)
        {
            figure.LocalPosition += new Vector2(speed * Time.Delta, 0);
            // A figure that passes 530 re-enters at -530 in a random lane. At a speed of 530 a
            // full crossing takes two seconds.
            if (figure.LocalPosition.X > HalfTrack)
                figure.LocalPosition = new(-HalfTrack, Rng.Range(LowestLane, HighestLane));
        }

        base.Run();
    }

    protected override Beat NextBeat() => CountThenEnd();
}
