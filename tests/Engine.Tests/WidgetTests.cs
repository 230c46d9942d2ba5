/*
 * Lays out widgets in a Sandbox, sends them clicks, keys, drags and text, and checks rectangles,
 * drawn lines and announced changes. Buttons made by the Button helper write their text into
 * clicks, so one list shows who heard what and in which order. WindowRect is in window pixels, so
 * its numbers depend on the window size as well as the layout.
 */
using System.Numerics;

namespace Embertrail.Engine.Tests;

public class WidgetTests
{
    readonly Sandbox game = new();
    readonly List<string> clicks = [];

    Button Button(string text)
    {
        var button = new Button(default, new Label(text));
        button.Clicked += () => clicks.Add(text);
        return button;
    }

    [Fact]
    public void Anchors_rows_and_grids_follow_the_window_and_close_up_around_hidden_widgets()
    {
        Widget corner = new(), first = new(), rest = new(), fourth = new();
        game.Show(
            corner.Sized(100).Anchored(Anchor.BottomRight, 20, 20),
            new Column(
                new Row(first.Wide(200), rest.Grow()) { Gap = 10 }.Tall(50),
                new Grid(new(100, 100), new Widget(), new Widget(), new Widget(), fourth).Wide(300)));
        game.World.Ui.WindowSize = new(1920, 1440);

        Assert.Equal(new Rect(1800, 1320, 100, 100), corner.WindowRect);
        // First takes 200 and the gap 10, leaving 1920 - 210 = 1710. The grid fits three cells in
        // 300 and sits centred at 810, so fourth opens its second row at 50 + 100.
        Assert.Equal(new Rect(210, 0, 1710, 50), rest.WindowRect);
        Assert.Equal(new Rect(810, 150, 100, 100), fourth.WindowRect);

        first.Active = false;
        game.World.Ui.WindowSize = new(960, 540);
        // Half the window width halves the scale, so 50 becomes 25; the hidden widget gives up its
        // gap too, hence x is 0.
        Assert.Equal(new Rect(0, 0, 960, 25), rest.WindowRect);
    }

    [Fact]
    public void A_flow_breaks_its_line_under_the_tallest_and_skips_hidden_widgets()
    {
        Widget second = new(), third = new();
        game.Show(new Flow(new Widget().Sized(1000, 80), new Widget().Sized(500).Hidden(), second, third) { Gap = 20 });
        second.Sized(900, 40);
        third.Sized(10);

        // 1000 + 20 + 900 just fills 1920, so third moves to a new line at 80 + 20, under the
        // tallest widget.
        Assert.Equal(new Rect(1020, 0, 900, 40), second.WindowRect);
        Assert.Equal(new Rect(0, 100, 10, 10), third.WindowRect);
    }

    /// <summary>
    /// Without wrapping the size drops from 40 until the line fits, and at 22 the longest text is
    /// cut with an ellipsis. Wrapping breaks even inside a word, and tags are plain letters.
    /// </summary>
    [Theory]
    [InlineData("short", false, "short", 40)]
    [InlineData("twelve chars", false, "twelve chars", 31)]
    [InlineData("far too long to fit at any size", false, "far too long to f…", 22)]
    [InlineData("two short lines", true, "two short|lines", 40)]
    [InlineData("<b>unbroken</b>", true, "<b>unbroke|n</b>", 40)]
    public void Text_wraps_or_shrinks_and_never_spills(string text, bool wraps, string lines, float size)
    {
        game.Show(new Label(text) { Size = 40, Wraps = wraps }.Sized(200, 110));
        var drawn = game.Draw().Lines;
        Assert.Equal((lines, size), (string.Join('|', drawn.Select(line => line.Text)), drawn[0].Size));
    }

    [Fact]
    public void Only_an_uncovered_and_interactable_button_hears_clicks_and_its_key()
    {
        Button under = Button("under").Sized(200), over = Button("over").Sized(200).At(400, 0);
        under.Shortcut = over.Shortcut = Key.Escape;
        // The blocking widget shields under from the click, and over, being on top, gets the
        // shared key.
        var window = game.Add(new Canvas(1, new Widget(over).Blocking()));
        game.Show(under);

        game.Click(under.WindowRect.Centre);
        game.Strike(Key.Escape);
        // Pressed on over but released elsewhere, which is no click.
        game.Drag(over.WindowRect.Centre, Vector2.Zero);
        over.Interactable = false;
        game.Click(over.WindowRect.Centre);
        window.Active = false;
        game.Click(under.WindowRect.Centre);

        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void A_list_clips_its_rows_scrolls_by_wheel_or_drag_and_a_drag_is_no_click()
    {
        var rows = Enumerable.Range(0, 20).Select(i => Button($"{i}").Tall(100)).ToList();
        var list = new ScrollList(new Column(rows)).Sized(400, 300);
        game.Show(list);
        var middle = list.WindowRect.Centre;

        // Row 3 lies at 300 to 400, below the visible 300, so this click hits nothing.
        game.Click(rows[3].WindowRect.Centre);
        game.Drag(middle, middle - new Vector2(0, 100));
        // Scrolled by 100, the middle shows 250, which is row 2; at the very end it shows 1700 +
        // 150, row 18.
        game.Click(middle);
        game.Send(InputEvent.Wheeled(-100));
        game.Wait(1);
        game.Click(middle);
        game.Press("5");

        Assert.Equal(["2", "18", "5"], clicks);
    }

    [Fact]
    public void Toggles_and_sliders_announce_changes_only()
    {
        Toggle a = new Toggle().Named("a"), b = new Toggle().Named("b");
        var slider = new Slider(default, default, "ui/knob");
        _ = new ToggleGroup(a, b);
        a.Changed += on => clicks.Add($"a {on}");
        b.Changed += on => clicks.Add($"b {on}");
        slider.Changed += value => clicks.Add($"{value}");
        game.Show(new Row(a.Grow(), b.Grow(), slider.Grow(2)));

        a.IsOn = true;
        a.IsOn = true;
        game.Press("b");
        // A second press does not switch b off, so nothing is announced.
        game.Press("b");
        // Pressing at the centre gives 0.5 first; far beyond the end the value stops at 1.
        game.Drag(slider.WindowRect.Centre, new(5000, 0));

        Assert.Equal(["a True", "a False", "b True", "0.5", "1"], clicks);
    }

    [Fact]
    public void Fields_edit_paste_tab_and_keep_a_password_to_themselves()
    {
        TextField name = new(default) { Name = "name", MaxLength = 8 }, password = new(default) { IsPassword = true };
        var submit = Button("submit");
        submit.Shortcut = Key.Enter;
        game.Show(new Column(name.Grow(), password.Grow(), submit.Grow()));

        // The line break is dropped and Backspace takes the whole emoji, leaving abcd; then d is
        // cut and pasted in front.
        game.Type("name", "ab\ncd😀");
        game.Strike(Key.Backspace);
        game.Strike(Key.Left, shift: true);
        game.Strike(Key.Cut);
        game.Strike(Key.Home);
        game.Strike(Key.Paste);
        // Four of the six digits fit, since dabc already takes 4 of 8.
        game.Send(InputEvent.Typed("123456"), InputEvent.Struck(Key.Tab), InputEvent.Typed("secret"));
        // Copying from the password field leaves the clipboard at d.
        game.Send(InputEvent.Struck(Key.SelectAll), InputEvent.Struck(Key.Copy), InputEvent.Struck(Key.Enter));

        Assert.Equal(("d1234abc", "secret", "d"), (name.Text, password.Text, game.Hardware.Text));
        Assert.Contains(game.Draw().Lines, line => line.Text == "••••••");
        Assert.Equal(["submit"], clicks);
    }
}
