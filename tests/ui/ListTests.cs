/*
 * Checks two lists that fill themselves with copies of a template row: ElementSet, which has one
 * item per value, and InfiniteElementSet, which keeps only enough rows for the viewport and moves
 * them as it scrolls. Start and StartLong build each list on a canvas, SetUp fills it, and
 * UpdateElements brings the long list in line with a new offset or size. ValuesOf reads back the
 * active rows, and Row counts its Init calls to show whether items are reused.
 */
namespace Corvane.Windows.Tests;

public class ListTests
{
    /// <summary>From the top of one row of a long list to the top of the next.</summary>
    const float RowHeight = 100;
    const float Spacing = 10;

    [Fact]
    public void Refilling_reuses_the_items_and_hides_the_surplus()
    {
        using var run = Start(out var list);

        list.SetUp<Row, int>([1, 2, 3]);
        list.SetUp<Row, int>([4]);
        Assert.Equal([4], ValuesOf(list));
        // Surplus items are only hidden, so the third still exists and keeps its old value.
        Assert.Equal(3, list.GetElementAt<Row>(2)!.Value);

        list.SetUp<Row, int>([5, 6, 7, 8]);
        Assert.Equal([5, 6, 7, 8], ValuesOf(list));
        // The leading 0 is the template, which is never initialised. Three items were reused
        // without a second Init, and only the fourth is new.
        Assert.Equal([0, 1, 1, 1, 1], list.SceneObject.GetAllInTree<Row>(true).Select(row => row.Inits));

        list.SetUp<Row, int>([]);
        Assert.Equal(0, list.ActiveElementsCount);
        Assert.Empty(list.SceneObject.GetAllInTree<Row>());
    }

    [Fact]
    public void A_tap_reaches_the_handler_once_after_many_fills_and_never_from_a_locked_item()
    {
        using var run = Start(out var list);
        List<int> tapped = [];
        list.SetUp<Row, int>([1, 2], OnTap);
        list.SetUp<Row, int>([3, 4], OnTap);
        // Lets a frame pass after the fill, before the rows are tapped.
        run.Frames();

        list.GetElementAt<Row>(0)!.Interactable = false;
        foreach (var row in list.GetActiveElements<Row>())
            run.Tap(row);

        // Row 3 is locked, and row 4 reports once although OnTap was passed in two fills.
        Assert.Equal([4], tapped);

        void OnTap(ElementFor<int> row) => tapped.Add(row.Value);
    }

    [Fact]
    public void A_fill_with_the_wrong_kind_of_item_is_refused_and_changes_nothing()
    {
        using var run = Start(out var list);
        list.SetUp<Row, int>([1]);

        list.SetUp<StarElement, bool>([true, true]);
        SceneObject.Create("Empty").Add<ElementSet>().SetUp<Row, int>([1]);

        Assert.Equal([1], ValuesOf(list));
        Assert.Equal(
            [
                "Cannot init ElementSet <b>List</b> for type <b>StarElement</b>!  <b>Row</b> does not have this component attached!",
                "Cannot init ElementSet <b>Empty</b>, element source is null!",
            ],
            run.TakeErrors()
        );
    }

    /// <summary>
    /// The viewport is three rows high, so four rows cover any offset. At 2.5 rows they are 2 to 5.
    /// Exactly at 2, rows 2 to 4 fill the view and the spare one is row 1, above it. At the end the
    /// first is held at 9,996, and a list of four or fewer always starts at 0.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0.9f, 0)]
    [InlineData(10_000, 2, 1)]
    [InlineData(10_000, 2.5f, 2)]
    [InlineData(10_000, 10_000, 9_996)]
    [InlineData(4, 1, 0)]
    [InlineData(2, 1, 0)]
    public void A_long_list_makes_only_the_rows_in_sight_and_keeps_each_at_its_place(
        int count,
        float rowsScrolled,
        int first
    )
    {
        using var run = StartLong(out var list);
        list.SetUp<Row, int>(Enumerable.Range(0, count));
        var made = Math.Min(count, 4);

        ScrollTo(rowsScrolled, first);
        // Fills again while scrolled. The child count below would grow if this made new rows
        // instead of reusing the old ones.
        list.SetUp<Row, int>(Enumerable.Range(0, count));
        ScrollTo(rowsScrolled, first);
        ScrollTo(0, 0);
        // There is no gap after the last row: four rows take 4 * 100 - 10 = 390.
        Assert.Equal(count * RowHeight - Spacing, list.scrollRect.Content.Size.Y);
        // The extra child is the template, which stays in the content.
        Assert.Equal(made + 1, list.scrollRect.Content.SceneObject.Children.Count);

        void ScrollTo(float rows, int expectedFirst)
        {
            list.scrollRect.Offset = rows * RowHeight;
            list.UpdateElements<Row, int>();
            // Rows are recycled while scrolling, so their order in the list need not follow their
            // values.
            Assert.Equal(Enumerable.Range(expectedFirst, made), ValuesOf(list).Order());
            Assert.All(
                list.GetActiveElements<Row>(),
                row => Assert.Equal(-RowHeight * row.Value, row.RectTransform.AnchoredPosition.Y)
            );
        }
    }

    [Fact]
    public void A_viewport_that_grows_is_filled_with_more_rows_at_their_places()
    {
        using var run = StartLong(out var list);
        list.SetUp<Row, int>(Enumerable.Range(0, 100));
        list.scrollRect.Offset = 2.5f * RowHeight;
        list.UpdateElements<Row, int>();

        list.SceneObject.Rect!.Size = new(400, 6 * RowHeight);
        list.UpdateElements<Row, int>();

        // The view now spans 250 to 850, which touches rows 2 to 8, seven in all.
        Assert.Equal(Enumerable.Range(2, 7), ValuesOf(list).Order());
        Assert.All(
            list.GetActiveElements<Row>(),
            row => Assert.Equal(-RowHeight * row.Value, row.RectTransform.AnchoredPosition.Y)
        );
    }

    [Fact]
    public void Scrolling_a_long_list_allocates_nothing()
    {
        using var run = StartLong(out var list);
        list.SetUp<Row, int>(Enumerable.Range(0, 10_000));
        // Runs the scrolling once before measuring, so that one-time allocations are already done.
        // The assertion after it proves that the drag really moved the rows.
        run.Drag(new(0, 500));
        list.UpdateElements<Row, int>();
        Assert.DoesNotContain(0, ValuesOf(list));

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.scrollRect.Offset = 100 * RowHeight;
        list.UpdateElements<Row, int>();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the list at that moment.
    /// </summary>
    static IEnumerable<int> ValuesOf(ElementSet list) => list.GetActiveElements<Row>().Select(row => row.Value);

    static HeadlessRun Start(out ElementSet list)
    {
        list = Kit.Column(Kit.Box("Row", 400, RowHeight, new Row())).Named("List").SceneObject.Add<ElementSet>();
        return HeadlessRun.Of(new Canvas(), list);
    }

    /// <summary>
    /// Rows are 90 high with a gap of 10, which gives the step of RowHeight. The row and the
    /// content hang from the top, so positions run downwards as negative Y, and the content starts
    /// with no height because the fill sets it.
    /// </summary>
    static HeadlessRun StartLong(out InfiniteElementSet list)
    {
        var row = Kit.Box("Row", 400, RowHeight - Spacing).At(Anchor.Top).Add<Row>();
        var content = new SceneObject("Content", LayoutRect.Across(Anchor.Top, 0, 0), row);
        var scroll = new ScrollView { Content = content.Rect! };
        list = new()
        {
            element = row,
            spacing = Spacing,
            scrollRect = scroll,
        };
        return HeadlessRun.Of(
            new Canvas(),
            Kit.Box("List", 400, 3 * RowHeight, scroll, list, Kit.Group("Viewport", content))
        );
    }

    sealed class Row : ElementFor<int>
    {
        public int Inits { get; private set; }

        public override void Init() => Inits++;

        /// <summary>
        /// Nothing to do in either hook: the tests read the inherited Value, and taps are observed
        /// through the handler given to SetUp.
        /// </summary>
        protected override void OnSetUp(int value) { }

        protected override void OnClicked() { }
    }
}
