/*
 * Builds the bait that the player chases: a controller on a tagged root, with a model anchor,
 * effects, a shadow and a trigger. The controller is filled in first and added to the root last.
 * Its animator hops in place until the game starts, leaps once, runs in low hops, and flies away
 * on the finish trigger. The motions are plain functions of the time through a state, from 0 to 1.
 */
namespace Wobby.Content;

static class BaitRig
{
    /// <summary>Over the tallest block, which the bait starts behind.</summary>
    const float LeapHeight = 2.1f;

    /// <summary>Low enough for the holes in the walls.</summary>
    const float HopHeight = 0.1f;

    public static BaitController Build(LevelController level, LevelDatabase database)
    {
        // The anchor starts empty and is found by this name. The shadow reads its first child as
        // the model, and is fully faded while there is none.
        var anchor = new SceneObject(LevelVisualizer.BaitAnchorName);
        var bait = new BaitController
        {
            levelController = level,
            levelDatabase = database,
            amimator = anchor.Add(Moves()),
            confetti = Effects.CatchConfetti(),
            trails = Effects.CatchHearts(),
        };
        return new SceneObject(
            "Bait",
            new SceneObject("Carrier", anchor, new SmoothMotion()),
            new SceneObject("Effects", bait.confetti, bait.trails) { LocalPosition = new(0, 0.6f, 0) },
            DropShadow.Under(anchor, 0.35f),
            Props.Trigger(new(0, 0.5f, 0), new(0.5f, 1.5f, 0.5f)),
            new SmoothMotion()
        )
        {
            Tag = Tags.Bait,
        }.Add(bait);
    }

    static Animator Moves()
    {
        // One instance serves the jump, finish and transition states, so whatever it stores is
        // shared between them.
        var behaviour = new BaitBehaviour();
        // Used by the run state alone, so the trigger has no way out of the idle hop or the leap.
        Transition finish = new(BaitBehaviour.FinishState, BaitController.FinishTrigger);
        return new()
        {
            States =
            [
                new("Idle", 0.7f)
                {
                    Loops = true,
                    Motion = static (model, t) => Hop(model, t, 0.25f),
                    Transitions = [new(BaitBehaviour.JumpState, BaitController.GameStartFlag)],
                },
                new(BaitBehaviour.JumpState, 0.55f)
                {
                    Motion = static (model, t) => Hop(model, t, LeapHeight),
                    Transitions = [new("Run")],
                    Behaviour = behaviour,
                },
                new("Run", 0.25f)
                {
                    Loops = true,
                    Motion = static (model, t) => Hop(model, t, HopHeight),
                    Transitions = [finish],
                },
                new(BaitBehaviour.FinishState, 0.8f)
                {
                    Motion = FlyAway,
                    Transitions = [new(BaitBehaviour.TransitionState)],
                    Behaviour = behaviour,
                },
                new(BaitBehaviour.TransitionState) { Behaviour = behaviour },
            ],
        };
    }

    /// <summary>
    /// The lift is a parabola: 0 at both ends and 1 at half time, so loops join without a jump. The
    /// squash goes against it, from 0.14 on the ground to 0.14 - 0.22 = -0.08 at the top, which
    /// flattens the model on landing and stretches it in the air.
    /// </summary>
    static void Hop(SceneObject model, float t, float height)
    {
        var lift = 4 * t * (1 - t);
        model.PlaceAt(Vector3.UnitY * height * lift);
        Poses.Squash(model, 0.14f - 0.22f * lift);
    }

    /// <summary>
    /// By the end the model is 5 up and 3 forward, has made two full turns and has shrunk to
    /// nothing. The cube holds the shrinking back: at half time the scale is still 0.875.
    /// </summary>
    static void FlyAway(SceneObject model, float t)
    {
        model.LocalPosition = new Vector3(0, 5, 3) * Ease.QuadOut.Apply(t);
        model.LocalRotation = Quaternion.FromYaw(720 * t);
        model.LocalScale = new(1 - t * t * t);
    }
}
