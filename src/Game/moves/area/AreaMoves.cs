namespace AethraClash.Game;

// The area moves that differ by no more than a line or two.

/// <summary>Jaws that close on the place where the opponent stood.</summary>
public sealed class VornTolk() : AreaMove(new() { Mirrors = true, OnOpponent = "tfSkill" });

/// <summary>Marks the opponent's place and strikes it from above.</summary>
public sealed class UltraPerfax() : AreaMove(new() { OnOpponent = "tfSkill" })
{
    protected override void Reveal(Node part) => (part.Position, part.Active) = (Opponent.Position, true);
}

/// <summary>Hits the opponent wherever it is; its box only cancels blasts.</summary>
public sealed class UltraGloob() : AreaMove(new())
{
    protected override void CheckHit()
    {
        Strike(NextBeat(), Opponent.Position);
        Strikes(Area, out _);
    }
}

/// <summary>Opens under the opponent and keeps biting.</summary>
public sealed class VornWumbra() : AreaMove(new() { Mirrors = true, Repeats = true })
{
    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        PlaceOnOpponent();
    }
}

/// <summary>Strikes everything in a wide circle.</summary>
public sealed class VornOrrasco() : AreaMove(new() { EvenPace = true, Over = AreaOver.Always })
{
    const float Radius = 100;

    protected override Shape Area => Shape.Circle(Node.Position, Radius);
}

/// <summary>A figure that rears up before its owner and strikes.</summary>
public sealed class VornEmberlin()
    : AreaMove(
        new()
        {
            Mirrors = true,
            Repeats = true,
            EvenPace = true,
            Over = AreaOver.Always,
        }
    );

/// <summary>A figure that snaps at whatever is before its owner.</summary>
public sealed class VornBambra()
    : AreaMove(
        new()
        {
            Mirrors = true,
            Repeats = true,
            Over = AreaOver.WithCustomTimes,
        }
    );

/// <summary>A figure that surfaces at the opponent.</summary>
public sealed class UltraObilia()
    : AreaMove(
        new()
        {
            Mirrors = true,
            OnOpponent = "skeSkill",
            Repeats = true,
            Over = AreaOver.WithCustomTimes,
        }
    );

/// <summary>A figure that strikes from the moment it appears.</summary>
public sealed class UltraThundrik()
    : AreaMove(
        new()
        {
            Mirrors = true,
            Repeats = true,
            EvenPace = true,
            Over = AreaOver.Always,
        }
    );

/// <summary>A field that keeps hitting for as long as its owner holds the pose.</summary>
public sealed class UltraPimsel()
    : AreaMove(
        new()
        {
            Mirrors = true,
            Repeats = true,
            Over = AreaOver.Never,
        }
    );
