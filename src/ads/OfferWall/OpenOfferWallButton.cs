/*
 * Switches a button between a loading and a ready look as the offer wall comes and goes. The wall
 * is looked up only when all modules are initialised, and from then on its availability event
 * drives ShowAvailable.
 */
using Corvane.Core;

namespace Corvane.OfferWall;

/// <summary>Shows whether the outside offer wall is ready, and opens it. Without such a module it hides itself.</summary>
public sealed class OpenOfferWallButton : Component
{
    public SceneObject loadingState = null!;
    public SceneObject readyState = null!;
    public Button openOfferButton = null!;

    IOfferWall? offerWall;

    protected override void OnSceneStart()
    {
        openOfferButton.OnClick += Open;
        App.WaitForState(AppState.ModulesInitialized, FindOfferWall);
    }

    protected override void OnDestroyed() => offerWall?.IsOfferAvailable.OnValueChanged -= ShowAvailable;

    void FindOfferWall()
    {
        offerWall = App.Core.GetModule<IOfferWall>();
        if (offerWall is null)
        {
            SceneObject.Active = false;
            return;
        }
        offerWall.IsOfferAvailable.OnValueChanged += ShowAvailable;
        // Takes the current value at once, since a wall that is already loaded may bring no
        // further change.
        ShowAvailable(offerWall.IsOfferAvailable.Value);
    }

    void ShowAvailable(bool available) => (loadingState.Active, readyState.Active) = (!available, available);

    void Open()
    {
        // Checks the wall itself as well as the look, and a null offerWall fails the pattern.
        if (readyState.Active && offerWall is { IsOfferAvailable.Value: true })
            offerWall.Show();
    }
}
