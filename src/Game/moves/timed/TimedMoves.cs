namespace AethraClash.Game;

// The timed moves that are nothing but their traits.

/// <summary>Hammers the opponent where it stands.</summary>
public sealed class VornThorvik()
    : TimedMove(
        new()
        {
            Place = MovePlace.OnOpponent,
            Waits = true,
            Effects = HitShow.None,
        }
    );

/// <summary>Strikes at once from the owner's hand.</summary>
public sealed class VornPlenn() : TimedMove(new());

/// <summary>Strikes from afar once its wisps have arrived.</summary>
public sealed class VornDraskol() : TimedMove(new() { Waits = true, Effects = HitShow.AllByRankUp });

/// <summary>Keeps its distance and blows the opponent about the stage.</summary>
public sealed class VornSpurro()
    : TimedMove(
        new()
        {
            Place = MovePlace.WithOwner,
            OwnerGap = 100,
            Waits = true,
            Shoves = true,
            Effects = HitShow.AllByRankUp,
        }
    );

/// <summary>Closes in for a short mauling.</summary>
public sealed class VornHarrok()
    : TimedMove(
        new()
        {
            Place = MovePlace.WithOwner,
            OwnerGap = 40,
            Waits = true,
            LifeTime = 1.5f,
        }
    );

/// <summary>Closes in, then batters the opponent about the stage.</summary>
public sealed class VornMazzel()
    : TimedMove(
        new()
        {
            Place = MovePlace.OnOpponent,
            OwnerGap = 30,
            Waits = true,
            Shoves = true,
        }
    );

/// <summary>Closes in and throws as many darts as one second allows.</summary>
public sealed class PhiTieuDraskol()
    : TimedMove(
        new()
        {
            OwnerGap = 40,
            Waits = true,
            Effects = HitShow.None,
            LifeTime = 1,
        }
    );

/// <summary>Breaks out under the opponent after a rumble.</summary>
public sealed class UltimateThorvik() : TimedMove(new() { Waits = true, Effects = HitShow.AllByRankUp });

/// <summary>Swallows the opponent at once.</summary>
public sealed class UltimateRendal() : TimedMove(new() { Place = MovePlace.UprightOnOpponent });

/// <summary>Goes off at once, all round the opponent.</summary>
public sealed class UltimateSpurro() : TimedMove(new());

/// <summary>Grows round the opponent, then strikes.</summary>
public sealed class UltimateQuintar() : TimedMove(new() { Place = MovePlace.HeadUpOnOpponent, Waits = true });

/// <summary>Opens on the opponent and poisons it.</summary>
public sealed class UltimateMazzel()
    : TimedMove(
        new()
        {
            Place = MovePlace.OnOpponent,
            Waits = true,
            Effects = HitShow.None,
        }
    );
