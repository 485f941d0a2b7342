namespace AethraClash.Engine;

/// <summary>Turns a layer into particles: when its copies are born, where, and how they fly.</summary>
sealed class EffectEmitter
{
    /// <summary>Copies born at once.</summary>
    public int Count { get; init; }

    /// <summary>Copies born each second, for <see cref="Time"/> seconds.</summary>
    public float Rate { get; init; }
    public float Time { get; init; } = float.PositiveInfinity;

    /// <summary>Width and height of the area in which they are born.</summary>
    public Vector2 Box { get; init; }

    /// <summary>How far along its direction a copy starts.</summary>
    public EffectRange Radius { get; init; }
    public EffectRange Direction { get; init; } = new(0, 360);

    /// <summary>Shares the directions out among the <see cref="Count"/> copies, so that a burst has no gap.</summary>
    public bool Even { get; init; }

    /// <summary>Negative to gather inwards.</summary>
    public EffectRange Speed { get; init; }

    /// <summary>How fast speed dies away: a copy travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Pulls down the screen however the effect is turned; negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second around the layer's origin.</summary>
    public float Orbit { get; init; }

    /// <summary>Points each copy the way it flies.</summary>
    public bool Align { get; init; }

    /// <summary>Lengthens a copy by this share for every 100 units of speed.</summary>
    public float Stretch { get; init; }

    /// <summary>Leaves copies where they were born when the effect moves on.</summary>
    public bool World { get; init; }

    /// <summary>Where a copy is at an age, in closed form, so that nothing is simulated between draws.</summary>
    public EffectFlight Fly(int index, float age, Vector2 down, ref EffectDice dice)
    {
        float share = Even && index < Count ? (index + 0.3f + 0.4f * dice.Next()) / Count : dice.Next();
        var direction = Maths.Direction(Direction.At(share) + Orbit * age);
        float speed = dice.Roll(Speed);
        float kept = MathF.Exp(-Drag * age);
        float coasted = Drag > 0 ? (1 - kept) / Drag : age;
        float fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;

        var start = Box * new Vector2(dice.Signed(), dice.Signed()) / 2 + direction * dice.Roll(Radius);
        var velocity = direction * speed * kept + down * Gravity * coasted;
        return new(
            start + direction * speed * coasted + down * Gravity * fallen,
            Align ? (velocity == Vector2.Zero ? direction : velocity).Angle() : 0,
            Stretch * velocity.Length() / 100
        );
    }
}

/// <summary>What flying adds to a copy's own placement.</summary>
readonly record struct EffectFlight(Vector2 Offset, float Heading, float Stretch);
