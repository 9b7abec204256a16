namespace Corvane.Windows;

/// <summary>Drives a <see cref="BounceAnimation"/> from the presses on its object.</summary>
public sealed class ButtonClickBounce : Component, IPressHandler
{
    BounceAnimation bounce = null!;
    Button? button;

    public void HandlePointerDown(PointerEvent pointer)
    {
        if (button is not { Interactable: false })
            bounce.Click();
    }

    // Also for a button that was disabled during the press, which would otherwise stay small.
    public void HandlePointerUp(PointerEvent pointer) => bounce.Release();

    public void HandlePointerExit(PointerEvent pointer) => bounce.Release();

    protected override void OnWake()
    {
        bounce = SceneObject.Get<BounceAnimation>() ?? SceneObject.Add<BounceAnimation>();
        button = SceneObject.Get<Button>();
    }
}
