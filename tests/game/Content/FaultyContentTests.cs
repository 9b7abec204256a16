/*
 * Checks that faulty content tables are refused at the start with a message that leads to the
 * slip, and that a wall drawing yields the right range of widths. Each faulty case breaks one
 * table in a single place before the game checks it; the hole cases draw their own walls.
 */
using System.Text.RegularExpressions;
using Wobby.Content;

public class FaultyContentTests
{
    /// <summary>
    /// Only the first match in the table is replaced, and that decides which place the message must
    /// name: the first "baitID": 1 stands in level 2, for example.
    /// </summary>
    [Theory]
    [InlineData("levels", "\"baitID\": 1", "\"baitID\": 6", "level 2: baitID 6")]
    [InlineData("levels", "\"obstacleID\": 0", "\"obstacleID\": 99", "level 1: block 2: obstacleID 99")]
    [InlineData("levels", "\"gemPatternID\": 0", "\"gemPatternID\": -2", "level 1: block 3: gemPatternID -2")]
    [InlineData("levels", "\"ammountOfObstacles\": 1", "\"ammountOfObstacles\": 0", "level 1: block 2: ammountOf")]
    [InlineData("levels", "\"START\"", "\"STRAIGHT_LINE\"", "level 1: it must begin with START")]
    [InlineData("levels", "\"TURN_RIGHT\" }", "\"TURN_RIGHT\" }, { \"type\": \"RAILS\" }", "does not meet RAILS")]
    [InlineData("levels", "\"RAILS\"", "\"RAILS\", \"obstacleID\": 0", "RAILS cannot carry walls")]
    [InlineData("levels", "\"RAILS\"", "\"RALES\"", "\"RALES\" is no BlockType")]
    [InlineData("walls", ".###.......###.", ".######.######.", "\"Arch\" has no hole that fits")]
    [InlineData("walls", ".###.......###.", ".###.......###", "it needs 15 rows of 15")]
    [InlineData("walls", "[7, 14]", "[3, 14]", "wall 0: the baitPoint of \"Arch\"")]
    [InlineData("walls", "\"Tower\"", "\"Arch\"", "needs a name of its own")]
    [InlineData("walls", "\"Rocket\"", "\"\"", "walls.json: wall 7: \"\" needs a name")]
    [InlineData("baits", "\"Baits/Cherry\"", "\"Baits/Sprout\"", "bait 0: there is no model")]
    [InlineData("colors", "\"railPart\"", "\"railPort\"", "missing or not opaque")]
    [InlineData("skins", "\"group\": \"Treats\"", "\"group\": \"Sweets\"", "skin 0: the group \"Sweets\" has no cost")]
    public void A_slip_in_a_table_stops_the_start_and_says_where_it_is(
        string file,
        string right,
        string wrong,
        string fault
    )
    {
        var product = WobbyGame.Product with
        {
            Prepare = () =>
            {
                var table = ResourceStore.Require<TextAsset>(file).Text;
                // Escape makes brackets and dots match literally. The replacement is not escaped,
                // so a dollar sign in a new case would be read as a substitution.
                ResourceStore.Add(file, new TextAsset(new Regex(Regex.Escape(right)).Replace(table, wrong, count: 1)));
            },
        };

        var message = Assert.Throws<AssetException>(() => new HeadlessRun(product)).Message;

        Assert.StartsWith($"assets/{file}.json: ", message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// The widest fit is 0.2 per open column and the narrowest 2 minus 0.2 per open row: 5 columns
    /// and 6 rows give 0.8 to 1. The first and last cases meet the limits 0.25 and 1.75 instead of
    /// 0.2 and 2.2.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 0.25f, 0.6f)]
    [InlineData(5, 6, 0.8f, 1)]
    [InlineData(7, 5, 1, 1.4f)]
    [InlineData(11, 2, 1.6f, 1.75f)]
    public void A_hole_fits_the_widths_that_are_neither_too_wide_nor_too_tall(
        int columns,
        int rows,
        float narrowest,
        float widest
    )
    {
        // The number of columns must be odd, as the two sides share the rest evenly: 3 columns
        // leave 6 on each side.
        var side = new string('#', (15 - columns) / 2);
        string[] drawing =
        [
            .. Enumerable.Repeat(new string('#', 15), 15 - rows),
            .. Enumerable.Repeat(side + new string('.', columns) + side, rows),
        ];

        Assert.Equal(new Hole(narrowest, widest), Hole.Of(new WallDrawing { rows = drawing }.ToObstacle()));
    }
}
