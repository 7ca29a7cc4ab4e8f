/*
 * Checks widgets by laying them out on the engine's canvas and playing with the pointer, the wheel
 * and the keyboard. A test builds a tree, hands it to Show, which steps once so that the bounds
 * exist, and then acts through the player or through Drag. Input is only queued until a step
 * passes, so what a widget did can be read only after one. Expected places are in the units of a
 * canvas 1280 wide and 720 high.
 */
using Pomvale.Content.Screens;

namespace Pomvale.Tests;

public class WidgetTests : EngineTest
{
    [Fact]
    public void Rows_columns_and_grids_share_their_room_and_follow_a_change()
    {
        var side = new Widget { Width = 200 };
        Widget[] cells = [new() { Height = 50 }, new() { Height = 80 }, new()];
        var grid = new Widget { Layout = Layout.Grid(columns: 2, gap: 20) }.Add(cells);
        var rest = new Widget().Growing();
        var corner = new Widget().Sized(30, 30).Pinned(Anchor.BottomRight, 5);
        var column = new Widget { Layout = Layout.Column(10) }
            .Growing()
            .Add(grid, corner, rest);
        Show(new Widget { Layout = Layout.Row(40), Padding = 10 }.Add(side, column));

        // The padding leaves 1260 across. The side takes 200 and the gap 40, so the column starts
        // at 250 and is 1020 wide, and each grid column gets (1020 - 20) / 2 = 500.
        Assert.Equal(new Rect(770, 10, 500, 80), cells[1].Bounds);
        // This cell has no height of its own and takes the 80 of the tallest. Its row starts at 10
        // + 80 + 20 = 110.
        Assert.Equal(new Rect(250, 110, 500, 80), cells[2].Bounds);
        // The grid ends at 190 and the gap makes it 200, which leaves 510 down to the padding at
        // 710. The pinned corner takes no room from the column.
        Assert.Equal(new Rect(250, 200, 1020, 510), rest.Bounds);
        Assert.Equal(new Rect(1235, 675, 30, 30), corner.Bounds);

        (side.Active, cells[2].Active) = (false, false);
        Player.Step();
        // Hidden widgets give up their room and their gaps: the column starts at 10, and the grid
        // is one row that ends at 90.
        Assert.Equal(new Rect(10, 100, 1260, 610), rest.Bounds);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_a_button_that_nothing_disables()
    {
        var (button, clicks) = (new PushButton().Sized(100, 100), 0);
        button.Clicked += () => clicks++;
        var group = Show(new CanvasGroup().Add(button));

        Player.Click(button);
        // Neither drag may count: the first is released off the button, the second is pressed off
        // it.
        Drag(Player.ScreenPoint(button), Vector2.Zero);
        Drag(Vector2.Zero, Player.ScreenPoint(button));
        group.Interactable = false;
        Player.Click(button);
        // A group that is not interactable still catches the pointer, though its button no longer
        // clicks. Once disabled below, it lets the pointer through.
        Assert.Equal((1, true), (clicks, Engine.Canvas.HasPointer));

        group.SetEnable(false);
        Player.Click(button);
        Assert.Equal((1, false), (clicks, Engine.Canvas.HasPointer));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_and_what_is_clipped_cannot_be_clicked()
    {
        var rows = new Widget { Layout = Layout.Column() };
        List<int> clicked = [];
        foreach (var index in Enumerable.Range(0, 10))
        {
            rows.Add(new PushButton { Height = 100 }.As(out var row));
            row.Clicked += () => clicked.Add(index);
        }
        var list = Show(new ScrollView(Theme.Skin, rows).Sized(400, 300).Anchored(Anchor.TopLeft));

        // The list ends at 300, so this point lies on the clipped part of the fourth row and must
        // click nothing.
        Player.Tap(new Vector2(50, 350));
        // Dragging up by 200 scrolls by 200, and the row under the press is not clicked. The next
        // tap, at 50, then lands at 250 in the rows, which is index 2.
        Drag(new Vector2(50, 250), new Vector2(50, 50));
        Assert.Equal(200, list.Offset);
        Player.Tap(new Vector2(50, 50));
        Assert.Equal([2], clicked);

        Engine.Input.TurnWheel(5);
        Player.Step();
        Assert.Equal(0, list.Offset);
        Drag(new Vector2(385, 20), new Vector2(385, 600));
        // Ten rows of 100 in a view of 300 leave 700 to scroll, and the drag of the bar stops
        // there.
        Assert.Equal(700, list.Offset);
    }

    [Fact]
    public void Slider_toggle_and_dropdown_tell_what_the_player_set()
    {
        var slider = new Slider(Theme.Skin, 0, 10).Sized(440, 40);
        var toggle = new Toggle(Theme.Skin).Sized(80, 40);
        var dropdown = new Dropdown(Theme.Skin) { Options = ["Red", "Green", "Blue"] }.Sized(300, 60);
        List<object> told = [];
        slider.Changed += value => told.Add(value);
        toggle.Changed += value => told.Add(value);
        dropdown.Changed += value => told.Add(value);
        Show(new Widget { Layout = Layout.Column(20) }.Add(slider, toggle, dropdown));

        // The press in the middle tells 5, and the move far beyond the right end tells 10, the
        // upper limit.
        Drag(Player.ScreenPoint(slider), new Vector2(2000, 500));
        Player.Click(toggle);
        Player.Click(dropdown);
        Player.Click("Blue");
        Player.Click(dropdown);
        // With the list open, a tap elsewhere only closes it. The toggle beneath must not change,
        // so nothing more is told.
        Player.Tap(Player.ScreenPoint(toggle));

        Assert.Equal([5f, 10f, true, 2], told);
        Assert.Equal(["Blue"], Player.Texts);

        // A list placed for one size of screen closes when the window takes another.
        Player.Click(dropdown);
        Assert.Contains("Red", Player.Texts);
        Player.Engine.Screen.Size *= new Vector2(1, 0.5f);
        Player.Step(2);
        Assert.Equal(["Blue"], Player.Texts);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var field = Show(new TextField(Theme.Skin).Sized(300, 60));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Type("lost");
        Player.Click(field);
        // One backspace has to remove the whole emoji, which is two chars in a string. Enter then
        // submits and ends the focus, so the last text is lost like the first.
        Type("12😀", Key.Backspace);
        Type("3", Key.Enter);
        Type("lost");
        Assert.Equal(("123", "123"), (submitted, field.Text));

        void Type(string text, Key? key = null)
        {
            Engine.Input.Type(text);
            if (key is { } pressed)
                Engine.Input.Press(pressed);
            Player.Step();
        }
    }

    [Fact]
    public void Only_a_solid_box_that_nothing_fades_scales_or_cuts_hides_what_lies_behind_it()
    {
        Image Box(RoundedSprite sprite, Color? color = null) =>
            new Image(sprite, color ?? 0x262449).Sized(300, 200).Anchored(Anchor.TopLeft);
        var cases = new Dictionary<string, (Widget Shown, Rect? Covers)>
        {
            // All but its corners and its soft edge, two units in from the rounding.
            ["solid"] = (Box(new RoundedSprite(20)), new Rect(22, 22, 256, 156)),
            ["a pill"] = (Box(RoundedSprite.Pill).Sized(300, 40), null),
            ["see-through"] = (Box(new RoundedSprite(20), ((Color)0x262449).Faded(0.9f)), null),
            ["blurred"] = (Box(new RoundedSprite(20, Blur: 4)), null),
            ["a rim"] = (Box(new RoundedSprite(20, Stroke: 3)), null),
            ["half filled"] = (Box(new RoundedSprite(20)).As(out var bar), null),
            ["in a faded group"] = (new CanvasGroup { Alpha = 0.5f }.Add(Box(new RoundedSprite(20))), null),
            ["growing"] = (Box(new RoundedSprite(20)).As(out var growing), null),
            ["in a list"] = (
                new ScrollView(Theme.Skin, Box(new RoundedSprite(20))).Sized(400, 300).Anchored(Anchor.TopLeft),
                null
            ),
        };
        // These two can only be changed once they are made, so the table hands them out through
        // As.
        bar.FillAmount = 0.5f;
        growing.LocalScale = new Vector3(0.9f);

        foreach (var (name, (shown, covers)) in cases)
        {
            Show(shown);
            List<Rect> found = [];
            Engine.Canvas.Root.FindCovers(found);
            Assert.True(
                covers is null ? found.Count == 0 : found.SequenceEqual([covers.Value]),
                $"{name}: {string.Join(", ", found)}"
            );
            // Hidden before the next case, or its cover would be found there too.
            shown.Active = false;
        }
    }

    T Show<T>(T widget)
        where T : Widget
    {
        Engine.Canvas.Add(widget);
        Player.Step();
        return widget;
    }

    /// <summary>
    /// Two steps pass with the button held at the end point, so the move is handled before the
    /// release.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Engine.Input.PressMouse(from);
        Engine.Input.MoveMouse(to);
        Player.Step(2);
        Engine.Input.ReleaseMouse(to);
        Player.Step();
    }
}
