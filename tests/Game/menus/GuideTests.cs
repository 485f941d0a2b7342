/*
 * Exercises TutorialView1 with a two-step guide over two buttons in a host widget of the test's
 * own. Each button records its name and moves the guide on, as a real screen would. The
 * constructor marks the guide as pending, which has to happen before OnShow starts it, and the
 * tests end in AssertEnded, which checks that the screen is usable again.
 */
namespace AethraClash.Game.Tests;

public sealed class GuideTests : IDisposable
{
    const string Name = "TestGuide";

    readonly Player game = Player.AtMainMenu();
    readonly List<string> pressed = [];
    readonly Button first;
    readonly Button second;
    readonly Widget host;
    readonly TutorialView1 guide;

    public GuideTests()
    {
        (first, second) = (Press("First"), Press("Second"));
        // The buttons exist before the guide, yet their handlers call it. That works because they
        // read the field when pressed, not when built.
        guide = new(Name, new(first, "Guide.MenuKey"), new(second, "Guide.MenuTalents"));
        host = DialogManager.I.Node.Add(new Widget(Kit.Scrim(), Kit.Row(first, second), guide).Named("Host").Stretch());
        TutorialView1.MarkPending(Name);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_lets_only_the_lifted_widget_be_pressed_and_never_runs_again()
    {
        guide.OnShow();
        game.Until("Guide.MenuKey");
        // The value is 2 while the first step is still showing, so a guide cut off midway already
        // counts as run.
        Assert.Equal(2, Preferences.Current.GetInt(Name));

        // The second button is not lifted yet, so the tap on its position must add nothing to the
        // list.
        game.Tap(second.Center).Tap("Guide/First").Until("Guide.MenuTalents").Tap("Guide/Second").Wait(0.3);
        // Marking it pending again must not revive a guide that has run.
        TutorialView1.MarkPending(Name);
        guide.OnShow();

        Assert.Equal(["First", "Second"], pressed);
        AssertEnded();
    }

    [Theory]
    [InlineData("host closed")]
    [InlineData("widget hidden")]
    [InlineData("widget disabled")]
    [InlineData("hurried")]
    public void It_cannot_trap_the_player(string mishap)
    {
        guide.OnShow();
        game.Until("Guide.MenuKey");

        switch (mishap)
        {
            case "host closed":
                host.Active = false;
                host.Active = true;
                break;
            case "widget hidden":
                // Hidden before its step comes, so the guide reaches a step with no visible widget
                // to lift.
                second.Active = false;
                game.Tap("Guide/First");
                break;
            case "widget disabled":
                // A disabled button cannot call the guide, so a tap on its place has to be enough
                // to end it.
                second.Interactable = false;
                game.Tap("Guide/First").Until("Guide.MenuTalents").Tap(second.Center);
                break;
            default:
                // Five calls for two steps: the surplus ones must do no harm.
                for (var press = 0; press < 5; press++)
                    guide.OnNextTutorial();
                break;
        }

        game.Wait(0.5);
        AssertEnded();
    }

    void AssertEnded()
    {
        Assert.False(guide.isTutorialRunning);
        // Lifted buttons must be back in their row in the old order, even one that is hidden.
        Assert.Equal([first, second], first.Parent!.Children);
        // The mishaps leave different presses behind. Cleared, the list shows whether the first
        // button works again, though its handler still calls the ended guide.
        pressed.Clear();
        game.Tap("Host/First");
        Assert.Equal(["First"], pressed);
    }

    Button Press(string name) =>
        Kit.PrimaryButton(
            name,
            "Other.OK",
            () =>
            {
                pressed.Add(name);
                guide.OnNextTutorial();
            }
        );
}
