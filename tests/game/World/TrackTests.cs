/*
 * Checks how a level is laid out and rebuilt, by comparing the positions and looks of the built
 * pieces with expected ones. The first two tests read the level controller of a running game; the
 * last drives LevelVisualizer, the author's preview, which needs InitDatabase before it can show
 * anything. In both kinds of build, the given blocks stand between an added start and finish.
 */
using static Level.BlockType;

public class TrackTests
{
    [Theory]
    [InlineData(TURN_RIGHT, "0,0,20 0,0,40 5,0,45 25,0,45 40,0,45", "0,0,0 0,0,30 0,0,40 15,0,45 40,0,45")]
    [InlineData(TURN_LEFT, "0,0,20 0,0,40 -5,0,45 -25,0,45 -40,0,45", "0,0,0 0,0,30 0,0,40 -15,0,45 -40,0,45")]
    [InlineData(RAILS, "0,0,20 0,0,40 0,0,45 0,0,65 0,0,80", "0,0,0 0,0,30 0,0,40 0,0,55 0,0,80")]
    [InlineData(DESCENDING_RAILS, "0,0,20 0,0,40 0,-1,50 0,-1,70 0,-1,85", "0,0,0 0,0,30 0,0,45 0,-1,60 0,-1,85")]
    public void The_pieces_meet_the_graph(Level.BlockType piece, string graph, string origins)
    {
        using var game = Playtest.Start(Levels.Through(piece));
        var level = game.Controller.levelController;

        // The graph holds the end of each block, the container the origins of the pieces. A
        // straight has its origin in the middle: the first ends at 40, starts at 20 and stands at
        // 30.
        Assert.Equal(graph, Written(level.graph));
        Assert.Equal(origins, Written(level.levelContainer.Children.Select(block => block.Position)));

        // The casts cut fractions off towards zero, so only whole units are compared.
        static string Written(IEnumerable<Vector3> points) =>
            string.Join(' ', points.Select(point => $"{(int)point.X},{(int)point.Y},{(int)point.Z}"));
    }

    [Fact]
    public void A_level_built_from_used_pieces_is_as_good_as_new()
    {
        var level = Levels.Of(Levels.Gems, Levels.Walls(Levels.Wall.Roomy, 3), Levels.Piece(RAILS), Levels.Straight);
        using var game = Playtest.Start(level);
        var container = game.Controller.levelController.levelContainer;
        var fresh = Looks();

        // Ghosts and rail parts are still fading.
        game.RunTo(4);
        // The replay comes just after the rails, so the pieces are taken back in the middle of
        // their effects. The wait then lets anything left over run out.
        game.Controller.NextLevel(replay: true);
        game.Wait(3);

        Assert.Equal(fresh, Looks());

        // Describes the visible renderers by name, position in hundredths, scale and whether they
        // still use the shared material. Sorting makes the order in the tree irrelevant, which may
        // differ after a rebuild.
        List<string> Looks() =>
            [
                .. container
                    .GetAllInTree<MeshRenderer>()
                    .Where(renderer => renderer is { Enabled: true, Name: not "Cloud" })
                    .Select(renderer =>
                        $"{renderer.Name} {Vector3.Round(renderer.SceneObject.Position * 100)} "
                        + $"{renderer.SceneObject.WorldScale} {renderer.Material == renderer.SharedMaterial}"
                    )
                    .Order(),
            ];
    }

    [Fact]
    public void An_author_sees_a_level_in_copies_that_the_next_real_build_clears_away()
    {
        using var game = Playtest.Start(Levels.Short);
        var level = game.Controller.levelController;
        var builder = new LevelVisualizer();
        builder.InitDatabase(level.projectDatabase, level.levelDatabase);

        builder.VisualizeLevel(Levels.Of(Levels.Gems, Levels.Walls(Levels.Wall.Slot, 2)));
        // Start, gems, walls and finish make four, so child 2 is the piece with the two walls.
        Assert.Equal(4, builder.Container.Children.Count);
        Assert.Equal(
            [-2, 2],
            builder.Container.Children[2].Child("obstacles").Children.Select(wall => wall.LocalPosition.Z)
        );

        // The two cells differ by (2, 2, 1) and their gems by 1.5 in X, 1 in Y and -1 in Z, so a
        // cell is 0.75 wide and 0.5 high, and Z runs backwards.
        builder.SpawnGemsEditor([(0, 0, 0), (2, 2, 1)], parent: null);
        Assert.Equal(
            [new(0), new(-0.75f, 0.25f, 4), new(0.75f, 1.25f, 3)],
            builder.visualizeLevel.Select(shown => shown.Position)
        );
        // Only the gems go; the four pieces stay until the real build below removes the whole
        // preview.
        builder.DestroyGems();
        Assert.Equal(4, builder.Container.Children.Count);

        game.Controller.NextLevel(replay: true);
        Assert.Null(Scene.Find("[EDITOR]"));
    }
}
