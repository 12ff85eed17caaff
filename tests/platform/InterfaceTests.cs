/*
 * Drives buttons, anchors, a scrolling list and the typewriter with simulated mouse, wheel and
 * touch input. Callbacks from Notes record words, and AssertHeard expects just those heard since
 * its previous call.
 */
namespace Tessaly.Tests;

public sealed class InterfaceTests : SmallScene
{
    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it_while_it_is_interactable()
    {
        var button = Element(default, new(200, 100), new Picture(), new Button(Notes("click"))).Get<Button>();
        // One drag leaves the button and the next ends on it; neither is a click.
        Drag(default, new Vector2(5, 0));
        Drag(new(5, 0), Vector2.Zero);
        button.Interactable = false;
        Tap(default);
        AssertHeard("");

        button.Interactable = true;
        // Press and release both arrive before the next step, and the click must not be lost.
        Controls.LeftButton(true);
        Controls.LeftButton(false);
        Host.Step(2);
        AssertHeard("click");
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_button_without_clicking_it()
    {
        Element(default, new(200, 100), new Picture(), new Button(Notes("click")));
        Press(default);
        Controls.TouchDown(7, default);
        Controls.LetGo();
        Host.Step(3);
        AssertHeard("");
        Assert.Empty(Stage.Input.Fingers);
    }

    [Fact]
    public void Anchored_elements_follow_the_shape_of_the_window()
    {
        var corner = Element(default, new(100), new Anchor(new(1, 1), new(-50)), new Picture());
        Stage.Resize(960, 900);
        Host.Step();
        // The offset of 50 shows as 25 pixels in this window, so the centre lies at 960 - 25 = 935
        // across and 25 down.
        AssertNear(new(935, 25), Window(corner.Place), within: 0.1f);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_ends_and_only_rows_in_view_take_taps()
    {
        var content = new Node { Size = new(400, 1000) };
        for (var i = 0; i < 10; i++) content.Add(Make("row", new(0, 450 - 100 * i, 0), new Picture(), new Button(Notes($"row{i}")))).Size = new(400, 100);
        var list = new ScrollView(content);
        Element(default, new(400, 300), list).Add(content);
        Host.Step();

        Tap(default);
        // Row 4 lies below the 300 units in view, so this tap must reach nothing.
        Tap(content[4].Place);
        AssertHeard("row1");

        Point(default);
        Controls.TurnWheel(-20);
        Host.Wait(1);
        Tap(default);
        AssertHeard("row8");
        // The wheel turns further than the list goes: 1000 of content less 300 in view leaves 700.
        // The middle of the view is then at 850, in row 8.
        Assert.Equal(700, list.Offset);

        Vector2 lower = new(0, -100 / Stage.Camera.PixelsPerUnit);
        Drag(default, lower, lower);
        Host.Wait(1);
        AssertHeard("");
        Assert.Equal(600, list.Offset, 1.0);
    }

    [Fact]
    public void The_typewriter_finishes_once_whether_or_not_it_is_hurried()
    {
        var writer = Element(default, new(400, 100), new Label()).Add(new Typewriter { LettersPerSecond = 10, OnFinished = Notes("done") });
        writer.Type("0123456789");
        Host.Wait(0.55f);
        // At 10 letters a second, the sixth is due only at 0.6 s.
        Assert.Equal(5, writer.Label.VisibleLetters);
        writer.Skip();
        // This passes the moment when the text would have ended unhurried, so a second "done"
        // would show up.
        Host.Wait(1);
        writer.Type("0123");
        Host.Wait(1);
        AssertHeard("done done");
    }
}
