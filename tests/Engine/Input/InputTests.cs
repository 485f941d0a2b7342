/*
 * Posts raw key events between steps and checks what the bound names and axes report after each
 * step.
 */
namespace AethraClash.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Two_taps_within_one_step_count_as_two_presses()
    {
        Input.Bind("ATK", Key.J);
        for (int i = 0; i < 2; i++)
        {
            Input.Post(InputEvent.KeyDown(Key.J));
            Input.Post(InputEvent.KeyUp(Key.J));
        }

        // All four events are posted before the first step, yet each tap gets a step of its own
        // and the third step finds the key released.
        foreach (bool expected in (bool[])[true, true, false])
        {
            Step();
            Assert.Equal((expected, expected), (Input.Pressed("ATK"), Input.Held("ATK")));
        }
    }

    [Fact]
    public void A_repeating_key_is_held_but_pressed_only_once()
    {
        Input.BindAxis("Horizontal", Key.A, Key.D);
        Input.Post(InputEvent.KeyDown(Key.A));
        Step();
        Input.Post(InputEvent.KeyDown(Key.A));
        Step();

        Assert.Equal((false, -1f), (Input.Pressed(Key.A), Input.Axis("Horizontal")));
    }
}
