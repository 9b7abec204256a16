/*
 * Checks which references a component's copy redirects to its own parts and which it keeps. One
 * scene object is built with plain fields, a nested object and delegates, then copied and tapped,
 * and the tap must change the copy alone.
 */
namespace Wobby.Engine.Tests;

public class TemplateTests
{
    sealed class Row : Component
    {
        public Label caption = null!;
        public Slot[] slots = [];
        public SceneObject? outsider;
        public int clicks;
        /// <summary>
        /// If the copy shared this list with its source, one tap on the copy would raise both
        /// history lengths to 1.
        /// </summary>
        readonly List<int> history = [];

        public int HistoryLength => history.Count;

        public void Click() => history.Add(++clicks);
    }

    [CopiedWithOwner]
    sealed class Slot
    {
        public Label? label;
    }

    [Fact]
    public void A_copy_refers_to_its_own_parts_and_shares_only_what_lies_outside()
    {
        var canvas = new SceneObject("Canvas", new Canvas());
        using var run = HeadlessRun.Of(canvas);
        var row = new Row { caption = new Label(), outsider = canvas };
        row.slots = [new Slot { label = row.caption }];
        var button = new Button { Command = row.Click };
        // Both handlers hold on to row, one as its target and one as a captured variable, so the
        // copy's button must call them on the copy.
        button.Command += () => row.caption.Text = "clicked";
        button.OnClick += () => Assert.Fail("A subscription was copied.");
        _ = new SceneObject(
            "Row",
            LayoutRect.Sized(400, 100),
            row,
            button,
            new SceneObject("Text", LayoutRect.Fill(), row.caption)
        );

        var copy = row.Copy(canvas);
        run.Tap(copy);

        Assert.Equal((1, 1, "clicked"), (copy.clicks, copy.HistoryLength, copy.caption.Text));
        Assert.Equal((0, 0, ""), (row.clicks, row.HistoryLength, row.caption.Text));
        Assert.Same(copy.caption, copy.slots[0].label);
        Assert.Same(canvas, copy.outsider);
    }
}
