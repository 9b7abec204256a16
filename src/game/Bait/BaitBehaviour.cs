/// <summary>Lets the bait's animation start its run, and hide its model when the run is over.</summary>
public sealed class BaitBehaviour : StateBehaviour
{
    public const string JumpState = "Bait Start Jump";
    public const string FinishState = "BaitFinish";
    public const string TransitionState = "Transition";

    BaitController? baitController;

    /// <summary>
    /// BaitController takes no physics steps until isMoving is set, so entering JumpState is what
    /// starts the run.
    /// </summary>
    public override void HandleStateEnter(SceneObject animated, AnimatorState state)
    {
        if (state.Name == JumpState)
        {
            // When no controller is found this is null, and the assignment below is skipped.
            baitController = animated.GetInParents<BaitController>();
            baitController?.isMoving = true;
        }
        else if (state.Name == TransitionState)
            HideModel(animated);
    }

    public override void HandleStateExit(SceneObject animated, AnimatorState state)
    {
        if (state.Name == FinishState)
            HideModel(animated);
    }

    /// <summary>
    /// Switches off the first child and leaves the animated object itself active; without children
    /// it does nothing.
    /// </summary>
    static void HideModel(SceneObject animated)
    {
        if (animated.Children is [var model, ..])
            model.Active = false;
    }
}
