/*
 * Puts together the player's object from the physics body outwards. The block carries the
 * collider, the rigid body and the controller, while the visible skin hangs on an anchor deep
 * inside the jelly's nested objects, so that it can be deformed without touching the collider. The
 * controller gets its references first, and everything is hung on the block in one step at the
 * end.
 */
namespace Wobby.Content;

/// <summary>The player's block, with its guide, its shadow and its effects.</summary>
static class PlayerRig
{
    /// <summary>From flattest to tallest is then a drag of 420 canvas units, about a fifth of the window.</summary>
    const float ScalingSpeed = 140;

    /// <summary>
    /// The block's origin is at its foot, so its middle is half a unit up. The collider and the
    /// effects share this point.
    /// </summary>
    static readonly Vector3 Middle = new(0, 0.5f, 0);

    public static PlayerController Build(LevelController level, CameraController camera, SoundBank sounds)
    {
        // Rotation is frozen so that knocks against walls do not tip the block over.
        var block = new SceneObject(
            "Player",
            new BoxCollider { Center = Middle },
            new RigidBody { Frozen = Frozen.Rotation },
            new SmoothMotion()
        );
        // The animator sits on this anchor, inside the jelly, so its squashes add to the jelly's
        // own deformation and do not overwrite it.
        var anchor = new SceneObject(GameController.SkinAnchorName);
        var player = new PlayerController
        {
            audioSettings = sounds,
            levelController = level,
            cameraController = camera,
            scalingSpeed = ScalingSpeed,
            playerAnimator = anchor.Add(Moves()),
            jelly = Soft(block, anchor),
            projection = GuideModel.Build(),
            turboTrailParticleSystem = Effects.TurboTrail(),
            rombParticleSystem = Effects.WallPassed(),
            finishParticleSystem = Effects.FinishConfetti(),
            turboBurstParticleSystem = Effects.Flash(),
            turboBurstParticleSystem1 = Effects.Shockwave(),
            turboBurstParticleSystem2 = Effects.Sparks(),
            turboBurstParticleSystem3 = Effects.Embers(),
        };
        // The same particle systems are in the controller's fields and in this group: the fields
        // let it play them, the group makes them follow the block.
        var effects = new SceneObject(
            "Effects",
            player.turboTrailParticleSystem,
            player.rombParticleSystem,
            player.finishParticleSystem,
            player.turboBurstParticleSystem,
            player.turboBurstParticleSystem1,
            player.turboBurstParticleSystem2,
            player.turboBurstParticleSystem3
        )
        {
            LocalPosition = Middle,
        };
        // The jelly brings its whole chain of objects along, with the anchor at the end. The
        // shadow watches the anchor too, so it follows the skin.
        block.With(player, player.jelly, player.projection, effects, SpeedLines.Build(), DropShadow.Under(anchor, 1));
        return player;
    }

    /// <summary>
    /// Builds the chain from the inside out: the anchor in Turned Back, that in Stretched, that in
    /// Jelly. Each level has its own transform, and the order decides how they combine, so the
    /// levels cannot be swapped. The outermost is the one that carries the component.
    /// </summary>
    static Jelly Soft(SceneObject block, SceneObject anchor)
    {
        var turnedBack = new SceneObject("Turned Back", anchor);
        var stretched = new SceneObject("Stretched", turnedBack);
        var squashed = new SceneObject("Jelly", stretched);
        return squashed.Add(
            new Jelly
            {
                block = block,
                squashed = squashed,
                stretched = stretched,
                turnedBack = turnedBack,
            }
        );
    }

    /// <summary>
    /// Each motion is 0 at both ends of its state, so loops and changes of state show no jump. The
    /// push-off swings three times and dies down: about 0.25 at a sixth of the way, -0.15 at half
    /// and 0.05 at five sixths.
    /// </summary>
    static Animator Moves() =>
        new()
        {
            States =
            [
                new("Idle", 1.5f)
                {
                    // Repeats until the start trigger comes, with a swing of 0.05 either way. The
                    // slide has no way out, so it goes on once reached.
                    Loops = true,
                    Motion = static (model, t) => Poses.Squash(model, 0.05f * float.SinPi(2 * t)),
                    Transitions = [new("Push Off", PlayerController.StartTrigger)],
                },
                new("Push Off", 0.5f)
                {
                    Motion = static (model, t) => Poses.Squash(model, 0.3f * (1 - t) * float.SinPi(3 * t)),
                    Transitions = [new("Slide")],
                },
                new("Slide", 0.4f)
                {
                    Loops = true,
                    Motion = static (model, t) => Poses.Squash(model, 0.018f * float.SinPi(2 * t)),
                },
            ],
        };
}
