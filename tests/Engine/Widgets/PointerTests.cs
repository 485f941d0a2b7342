/*
 * Checks how presses, drags, the wheel and typing reach widgets. Events are posted in canvas units
 * through the fixture's Send, Tap and Drag, which run a step after each event; Settle then gives
 * animations time to end. The buttons write their names to the shared clicks list, so its order
 * shows which widget took which press.
 */
namespace AethraClash.Engine.Tests;

public sealed class PointerTests : WidgetTest
{
    readonly List<string> clicks = [];

    /// <summary>
    /// A button 100 units square that notes its name when clicked. Shown as it is, it lies at the
    /// centre, where Tap(default) hits it.
    /// </summary>
    Button Button(string name) => new Button(() => clicks.Add(name)).Sized(100);

    [Fact]
    public void Only_the_front_most_widget_that_takes_presses_gets_one()
    {
        Show(Button("back"));
        var front = Show(Button("front"));
        // An image takes no presses, so it covers both buttons without keeping the first tap from
        // "front".
        Show(new Image(Color.Black).Stretch());
        Tap(default);

        // A disabled button still swallows the press: the second tap adds no click, not even for
        // "back" behind it.
        front.Interactable = false;
        Tap(default);

        // An inactive button is out of the way altogether, so this tap reaches "back".
        front.Active = false;
        Tap(default);

        // The blocking widget lies on a canvas above and takes the last tap, which adds no click.
        Canvas.Create("Overlay", 1).Root.Add(new Widget().Stretch().Blocking()).LayOutNow();
        Tap(default);

        Assert.Equal(["front", "back"], clicks);
    }

    [Fact]
    public void A_button_swells_under_the_pointer_sinks_while_pressed_and_lies_flat_when_disabled()
    {
        // The stretched image is the only thing drawn, so the width of its quad shows the scale of
        // the button.
        var button = Show(new Button(null, new Image(Color.White).Stretch()).Sized(100));
        var flat = Width();
        var seen = new List<double>();
        foreach (
            var step in new Action[]
            {
                () => Send(InputEvent.PointerMove, default),
                () => Send(InputEvent.PointerDown, default),
                () => Send(InputEvent.PointerUp, default),
                () => button.Interactable = false,
            }
        )
        {
            step();
            Settle();
            seen.Add(Math.Round(Width() / flat, 2));
        }

        // After the release the pointer still rests on the button, so the third scale is the hover
        // scale again.
        Assert.Equal([button.HoverScale, button.PressScale, button.HoverScale, 1], seen.Select(x => (float)x));

        float Width()
        {
            var quad = Assert.Single(Drawn());
            return quad.B.Position.X - quad.A.Position.X;
        }
    }

    [Fact]
    public void A_wary_button_takes_no_press_that_follows_close_on_one_elsewhere_but_takes_its_own()
    {
        var wary = Button("wary");
        wary.WarySeconds = 0.5f;
        Show(Button("elsewhere").Shifted(300, 0));
        Show(wary);

        // Each tap takes 32 steps, over half a second: a quick one is a press and a release alone.
        void Quick(Vector2 point)
        {
            Send(InputEvent.PointerDown, point);
            Send(InputEvent.PointerUp, point);
        }

        Quick(new(300, 0));
        Quick(default);
        Quick(default);
        Assert.True(wary.IsWary);
        // Waits out the half second since the press elsewhere. Of the next four taps the first two
        // click "wary", as its own press does not make it wary, and the last is refused again
        // after the one elsewhere.
        Step(31);
        Quick(default);
        Quick(default);
        Quick(new(300, 0));
        Quick(default);

        Assert.Equal(["elsewhere", "wary", "wary", "elsewhere"], clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_clipped_away_is_no_click()
    {
        // The clip shows x from -50 to 50 and the button covers 0 to 100, so a tap at 25 hits it
        // and one at 75 falls on the part cut away.
        Show(new Widget(Button("button").Shifted(50, 0)).Sized(100).Clipped());

        Drag(new(25, 0), new(300, 0));
        Tap(new(75, 0));
        Assert.Empty(clicks);

        Tap(new(25, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_drag_on_a_button_scrolls_its_list_within_bounds()
    {
        var column = new Column().With(Enumerable.Range(0, 10).Select(i => Button($"{i}")));
        var list = Show(new ScrollView(Axis.Vertical, column).Tall(300));

        Drag(default, new(0, 200));
        Settle();
        Tap(default);
        // The centre lies 150 below the top of the list. Scrolled by 200 it shows the content at
        // 350, which is button 3. The drag began on button 1, which must not count it as a click.
        Assert.Equal(["3"], clicks);

        Send(point => InputEvent.Wheel(point, -50), default);
        Settle();
        // Ten buttons are 1000 high and the list shows 300, so scrolling stops at 700 however far
        // the wheel turns.
        Assert.Equal(700, list.Scroll);
    }

    [Fact]
    public void A_carousel_comes_to_rest_on_the_nearest_item()
    {
        var carousel = Show(new Carousel(200, Button("0"), Button("1"), Button("2")).Wide(600));
        var selections = new List<(int, bool)>();
        carousel.SelectionChanged += index => selections.Add((index, carousel.IsScrolling));

        // 130 is more than half of the 200 between items, so item 1 is nearer than item 0 when the
        // pointer lets go.
        Drag(default, new(-130, 0));
        Settle();
        Assert.Equal((0, false), (carousel.Items[1].Position.X, carousel.IsScrolling));

        carousel.ScrollTo(99);
        // The index 99 is held to the last item, 2. Both changes are reported while the carousel
        // still scrolls, not once it rests.
        Assert.Equal([(1, true), (2, true)], selections);
    }

    [Fact]
    public void A_recycling_list_shows_any_row_with_few_widgets()
    {
        var list = new RecyclingList<Button>(
            100,
            () => new Button().Tall(100),
            (row, i) => row.OnClick = () => clicks.Add($"{i}")
        );
        Show(list.Sized(200, 300)).Count = 50;

        list.ScrollTo(30);
        Settle();
        Tap(default);

        Assert.Equal(["30"], clicks);
        // Three rows fit into the 300, and five widgets serve all 50.
        Assert.Equal(5, list.Children.Count);
    }

    [Fact]
    public void Toggles_of_a_set_exclude_each_other_and_a_slider_follows_the_pointer()
    {
        var set = new ToggleSet();
        Toggle left = new() { Group = set, IsOn = true },
            right = new() { Group = set };
        var slider = new Slider(null, null).Sized(200, 50);
        Show(new Row(0, left.Sized(50), right.Sized(50), slider));

        Tap(right.Center);
        // The second tap must not switch the toggle off, as that would leave the set without a
        // choice.
        Tap(right.Center);
        // The pointer ends far below or above the slider, yet still leads it: 50 right of the
        // centre of 200 is (100 + 50) / 200 = 0.75.
        Drag(slider.Center, slider.Center + new Vector2(50, 200));

        Assert.Equal((false, true, 0.75f), (left.IsOn, right.IsOn, slider.Value));
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_focus()
    {
        var field = Show(new TextField(new(Font.Body, 20)) { MaxLength = 3, OnSubmit = clicks.Add }.Sized(200, 50));
        // Typed before the field has the focus, so it must be lost.
        Input.Post(InputEvent.Typed("x"));

        Tap(default);
        // The line break is neither entered nor does it submit. Only three characters fit, so not
        // all of the others get in, and Backspace then removes the last one whole.
        foreach (var text in new[] { "a", "\n", "b", "😀", "c" })
            Input.Post(InputEvent.Typed(text));
        Input.Post(InputEvent.KeyDown(Key.Backspace));
        // Tapping outside takes the focus away, and that is what submits the text.
        Tap(new(500, 0));

        Assert.Equal(["ab"], clicks);
        Assert.False(field.HasFocus);
    }
}
