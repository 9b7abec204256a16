/*
 * Build puts the game together in one pass: it loads three resources, makes the level, camera and
 * player, hands them to a GameController, and returns one tree that holds them. The order follows
 * the arguments, since the player needs the level and the camera, and the bait needs the level.
 * Sky and FollowCamera make the two parts that need no input.
 */
namespace Wobby.Content;

/// <summary>The game's one scene.</summary>
public static class WorldScene
{
    const int SkyOrder = -10;

    public static SceneObject Build()
    {
        var database = ResourceStore.Require<LevelDatabase>("LevelDatabase");
        var settings = ResourceStore.Require<GameSettings>("Configs/GameSettings");
        var sounds = ResourceStore.Require<SoundBank>("SoundBank");
        // The level pools, the controller's material fields and the track node all use this one
        // instance. A second one would part the controller's materials from those the pools were
        // registered with.
        var paints = new TrackPaints();

        // The container is made here but joins the tree only in the return below, beside its
        // controller.
        var level = new LevelController
        {
            levelDatabase = database,
            projectDatabase = LevelPools.Register(database, paints),
            levelContainer = new SceneObject("Level"),
        };
        var camera = FollowCamera();
        var player = PlayerRig.Build(level, camera, sounds);
        // This closes a circle: PlayerRig.Build takes the camera, so the camera can learn of the
        // player only afterwards.
        camera.player = player.SceneObject;

        var game = new GameController
        {
            audioSettings = sounds,
            levelDatabase = database,
            gameSettings = settings,
            levelController = level,
            playerController = player,
            cameraController = camera,
            baitController = BaitRig.Build(level, database),
            gradientBackground = Sky(),
            uiController = GameScreens.Build(settings, new MouseDragHandler { playerController = player }),
            obstacleBody = paints.WallBody,
            obstacleSurface = paints.WallSurface,
            railBody = paints.RailBody,
            railSurface = paints.RailSurface,
            railPart = paints.RailPart,
            platformBody = paints.DeckBody,
            platformSurface = paints.DeckSurface,
        };

        // The controller comes last, since it shows the start screen as it wakes.
        return new SceneObject(
            "Game",
            game.gradientBackground,
            new SceneObject("Track", level, level.levelContainer, paints),
            player,
            game.baitController,
            camera,
            game.uiController,
            new SceneObject("Game Controller", game)
        );
    }

    static GradientBackground Sky()
    {
        // The component and the child object share this image, so what the component does to it
        // appears on the filled rectangle.
        var sky = new GradientBackground { backgroundImage = new RawImage() };
        var gradient = new SceneObject("Gradient", LayoutRect.Fill(), sky.backgroundImage);
        return new SceneObject("Sky", new Canvas { Order = SkyOrder }, gradient).Add(sky);
    }

    // An upright window is narrow, so the camera stands high enough to see the next hole over the tallest block.
    static CameraController FollowCamera() =>
        new SceneObject(
            "Camera",
            new Camera { FogStart = 22, Far = 75 },
            new TurningLight(),
            GameScreens.ScreenshotTool()
        ).Add(
            new CameraController
            {
                cameraPositionOffsetStart = new(4.4f, 2.9f, -6.4f),
                cameraRotationOffsetStart = new(18, -34, 0),
                cameraPositionOffsetGame = new(1.7f, 3.3f, -6.5f),
                cameraRotationOffsetGame = new(12.5f, -10.5f, 0),
            }
        );
}
