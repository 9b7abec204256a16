/*
 * Checks clicks, scrolling, typing, links and text fitting on a canvas that is run headless.
 * OnCanvas wraps the parts under test in a Canvas, and the tests then send taps, drags and keys
 * through the run. Buttons made by Button share the clicks counter, so a test reads from one
 * number whether a tap got through. A change to the screen or the layout needs a frame before
 * positions are used.
 */
namespace Wobby.Engine.Tests;

public class PointerTests
{
    int clicks;

    SceneObject Button(LayoutRect rect) => new("Button", rect, new Button { Command = () => clicks++ });

    static HeadlessRun OnCanvas(params ScenePart[] parts) =>
        HeadlessRun.Of(new SceneObject("Canvas", [new Canvas(), .. parts]));

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1900, 700)]
    [InlineData(300, 1200)]
    public void A_corner_button_is_in_the_corner_of_any_window(int width, int height)
    {
        using var run = OnCanvas(Button(LayoutRect.At(Anchor.TopRight, 0, 0, 100, 100)));
        Screen.Size = new(width, height);
        run.Frames();

        // The button reaches 100 units in from the corner, so 95 hits it and 105 misses.
        // Multiplying by the scale turns those units into pixels for each window size.
        run.Tap(Screen.Size - new Vector2(95 * Screen.Scale));
        run.Tap(Screen.Size - new Vector2(105 * Screen.Scale));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void What_is_covered_faded_out_or_let_go_of_elsewhere_gets_no_click()
    {
        var button = Button(LayoutRect.Sized(200, 200));
        var group = button.Add(new FadeGroup { Alpha = 0 });
        using var run = OnCanvas(button);

        run.Tap(button);
        group.Alpha = 1;
        // The button reaches only 100 units from its middle, so a press on it that moves 300
        // sideways ends outside.
        run.Drag(new(300, 0));
        var cover = SceneObject.Create("Cover", new Canvas { Order = 1 }, new PointerBlocker());
        run.Tap(button);
        Assert.Equal(0, clicks);

        // The same tap now counts, which shows that the earlier zero came from the fading and the
        // cover and not from a badly aimed tap.
        cover.Active = false;
        run.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_ends_without_clicking_its_rows()
    {
        var content = LayoutRect.Across(Anchor.Top, 0, 0);
        var rows = Enumerable.Range(0, 10).Select(_ => Button(LayoutRect.Across(Anchor.Top, 0, 100))).ToArray();
        var list = new ScrollView { Content = content };
        var column = new SceneObject("Rows", [content, new StackLayout { FitsContent = true, Spacing = 10 }, .. rows]);
        using var run = OnCanvas(new SceneObject("List", LayoutRect.Sized(400, 400), new ClipChildren(), list, column));
        run.Frames();

        // Row 5 begins at 5 * 110 = 550, below the 400 that the list shows. It is clipped away and
        // must not get the tap.
        run.Tap(rows[5]);
        run.Drag(new(0, 2000));
        // Ten rows of 100 and nine gaps of 10 make 1090. Less the visible 400, the furthest offset
        // is 690, however long the drag.
        Assert.Equal((0, 1090 - 400), (clicks, list.Offset));

        // Row 9 spans 990 to 1090, which is in view now that the list is at its end.
        run.Tap(rows[9]);
        Assert.Equal(1, clicks);

        run.Wait(3);
        Input.ReportWheel(Screen.Size / 2, notches: 20);
        run.Wait(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_text_field_takes_typing_from_a_click_on_it_until_a_click_elsewhere()
    {
        var field = new TextField { Label = new Label(), MaxLength = 4 };
        var text = new SceneObject("Text", LayoutRect.Fill(), field.Label);
        using var run = OnCanvas(new SceneObject("Field", LayoutRect.Sized(400, 100), field, text));

        run.Type("no");
        run.Tap(field);
        run.Type("Wobby");
        run.Press(Key.Backspace);
        run.Tap(Vector2.Zero);
        run.Type("no");

        // Four letters fit, so "Wobby" becomes "Wobb", and Backspace leaves "Wob". Both "no" are
        // typed while the field has no focus.
        Assert.Equal("Wob", field.Text);
        Assert.False(Input.IsTyping);
    }

    [Theory]
    [InlineData(true, "terms")]
    [InlineData(false, null)]
    public void A_link_is_found_under_the_pointer_only_in_a_label_that_reads_markup(bool markup, string? found)
    {
        var label = new Label
        {
            Text = "Please read all of the <link=\"terms\"><b>terms</b></link> first.",
            Wrap = true,
            Markup = true,
        };
        using var run = OnCanvas(new SceneObject("Text", LayoutRect.Sized(400, 400), label));
        // The place is looked up while markup is on; the same point is then tried with the setting
        // under test.
        var place = label.FindLink("terms")!.Value;

        label.Markup = markup;

        Assert.Equal(found, label.LinkAt(place));
        Assert.Null(label.LinkAt(place + new Vector2(0, 40)));

        // Escaping turns the tags into plain text, so even a label that reads markup has no link
        // left.
        label.Text = Label.Escape(label.Text);
        Assert.Null(label.FindLink("terms"));
    }

    [Theory]
    [InlineData("/home/jo/.local/share/games/wobby/assets/Legal/privacy.html", 4, 6)]
    [InlineData("C:\\Users\\Jo\\AppData\\Local\\Programs\\Wobby\\assets\\Legal\\terms.html", 4, 6)]
    [InlineData("/home/jo/games/wobby-the-stretchy-block-as-it-came-from-the-shop/assets/Legal/privacy.html", 6, 8)]
    [InlineData("C:\\Users\\Jo\\Programs\\WobbyTheStretchyBlockAsItCameFromTheShop\\terms.html", 5, 7)]
    [InlineData("/media/jo/the-disk-that-holds-every-game-that-jo-ever-had-and-then-some-more/privacy.html", 6, 8)]
    public void A_path_too_long_for_a_line_breaks_after_its_separators_at_its_full_size(
        string path,
        int fewestLines,
        int mostLines
    )
    {
        var label = new Label
        {
            Text = $"You can read it at {path}",
            Size = 40,
            Wrap = true,
            GrowsWithText = true,
        };
        using var run = OnCanvas(new SceneObject("Text", LayoutRect.Sized(400, 0), label));
        run.Frames();

        Assert.False(label.IsTruncated);
        Assert.Equal(40, label.DrawnSize);
        // A line at size 40 counts as 50 high, so 4 to 6 lines mean 200 to 300. The rect starts at
        // height 0 and gets its height from GrowsWithText.
        Assert.InRange(label.Rect.Size.Y, fewestLines * 50, mostLines * 50);
    }

    [Fact]
    public void A_wrapped_word_too_long_for_a_line_that_is_no_path_shrinks_whole()
    {
        // These 31 letters have no separator to break at, so the size must give way: from 40 down
        // to between 20 and 30.
        var label = new Label
        {
            Text = "Stretchiest" + new string('y', 20),
            Size = 40,
            Wrap = true,
        };
        using var run = OnCanvas(new SceneObject("Text", LayoutRect.Sized(400, 200), label));

        Assert.False(label.IsTruncated);
        Assert.InRange(label.DrawnSize, 20, 30);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(25, false)]
    [InlineData(60, true)]
    public void A_label_shrinks_before_it_cuts_its_text_short(int letters, bool cut)
    {
        var label = new Label { Text = new string('a', letters) };
        using var run = OnCanvas(new SceneObject("Text", LayoutRect.Sized(400, 60), label));

        // There is one line of 400 by 60. At 25 letters shrinking must still be enough, while 60
        // letters are too many even at the smallest size.
        Assert.Equal(cut, label.IsTruncated);
    }
}
