namespace AethraClash.Game;

/// <summary>A picture or an effect placed on a stage, and how it moves. Lengths are in the art's units, y up.</summary>
public sealed record StagePiece
{
    public const string ArtFolder = "art/stages";

    public string? Art { get; init; }
    public string? Effect { get; init; }
    public Vector2 At { get; init; }
    public float Scale { get; init; } = 1;
    public bool Flip { get; init; }
    public float Opacity { get; init; } = 1;

    /// <summary>The distance at which it comes again, without end, to either side; 0 for a single one.</summary>
    public float Repeat { get; init; }

    /// <summary>Units a second to the right. Only what repeats can drift.</summary>
    public float Drift { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; init; }

    /// <summary>How many degrees it leans either way.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Pulse { get; init; }

    /// <summary>The seconds that one bob, sway or pulse takes.</summary>
    public float Period { get; init; } = 6;

    public Picture? LoadPicture() => Art == null ? null : Picture.Svg($"{ArtFolder}/{Art}");

    public Matrix3x2 PoseAt(float time) =>
        Matrix3x2.CreateScale(Flip ? -Scale : Scale, Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * time + Sway * Wave(time)))
        * Matrix3x2.CreateTranslation(At + new Vector2(Drift * time, Bob * Wave(time)));

    public Color TintAt(float time) => Color.White.Faded(Opacity * (1 - Pulse * (1 + Wave(time)) / 2));

    /// <summary>Which of its repeats have their pivot between two places, 0 being the one at <paramref name="x"/>.</summary>
    public (int First, int Last) RepeatsBetween(float left, float right, float x) =>
        Repeat > 0
            ? ((int)MathF.Ceiling((left - x) / Repeat), (int)MathF.Floor((right - x) / Repeat))
            : (0, x >= left && x <= right ? 0 : -1);

    // The phase comes from the place, so that neighbours never move in step and pieces at one x always do.
    float Wave(float time) => MathF.Sin(MathF.Tau * time / Period + At.X);
}
