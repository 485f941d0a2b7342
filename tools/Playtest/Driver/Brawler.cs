/*
 * Drives a hero by posting input events, as a person at the controls would. Act is called once a
 * step; on most calls it only counts down rest, and otherwise it lets go of the held control,
 * steers and may press another. The same seed and the same course of the fight give the same
 * input.
 */
using static AethraClash.Game.BattleControls;

namespace AethraClash.Playtest;

/// <summary>Plays a fighter through the named controls. It has dice of its own, so that it never changes the game's.</summary>
public sealed class Brawler(int seed)
{
    const int StepsBetweenPresses = 8;
    const float PunchRange = 30;
    const float LowKi = 30;

    readonly Random dice = new(seed);
    string? held;
    int rest;

    /// <summary>Posts the next step's input.</summary>
    public void Act(BaseCharacter hero)
    {
        // A rest of 8 skips seven calls and decides on the eighth, so a press stays down in
        // between.
        if (--rest > 0)
            return;

        LetGo();
        rest = StepsBetweenPresses;
        var gap = hero.Opponent.Position - hero.Position;
        int roll = dice.Next(100);
        if (gap.Length() < PunchRange)
        {
            Press(roll < 90 ? Attack : Block);
            return;
        }

        Steer(gap.Normalized());
        // Low ki charges on rolls below 30, for 70 steps instead of 8. With enough ki, 0-14 is a
        // blast, 15-24 a dash, 25-41 an ultimate and 42-59 an ultra. Other rolls only walk closer.
        if (hero.KI < LowKi && roll < 30)
            Press(Charge, steps: 70);
        else if (hero.KI >= LowKi && roll < 60)
            Press(
                roll switch
                {
                    < 15 => Blast,
                    < 25 => Dash,
                    < 42 => Ultimate,
                    _ => Ultra,
                }
            );
    }

    public void LetGo()
    {
        Steer(Vector2.Zero);
        if (held is not null)
            Input.Post(InputEvent.Control(held, down: false));
        held = null;
    }

    static void Steer(Vector2 direction)
    {
        Input.Post(InputEvent.Axis(Horizontal, direction.X));
        Input.Post(InputEvent.Axis(Vertical, direction.Y));
    }

    void Press(string control, int steps = StepsBetweenPresses)
    {
        (held, rest) = (control, steps);
        Input.Post(InputEvent.Control(control, down: true));
    }
}
