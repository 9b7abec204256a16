/*
 * Runs callbacks and a bounce for a scene object that is pressed and clicked. The first
 * AddListener asks for registration with the event manager, which waits until the modules are
 * initialised. Interactable gates presses and clicks, but not releases.
 */
using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A clickable object in the world. An <see cref="IEventManager"/> module brings it the pointer.</summary>
public sealed class Physics2DButton : Component, IPhysics2DClick
{
    BounceAnimation? bounce;
    Action? onClick;
    bool registered;

    public bool Interactable { get; set; } = true;
    public bool IsPointerDown { get; set; }
    public SceneObject gameObject => SceneObject;

    public void AddListener(Action action)
    {
        // Registration is asked for once. Removing listeners does not undo it, so one added later
        // needs no second.
        if (!registered)
        {
            registered = true;
            App.WaitForState(AppState.ModulesInitialized, Register);
        }
        onClick += action;
    }

    public void RemoveListener(Action action) => onClick -= action;

    public void RemoveAllListeners() => onClick = null;

    public void OnClick(Vector3 point)
    {
        if (!Interactable)
            return;
        onClick?.Invoke();
        bounce?.Release();
    }

    public void OnPointerDown(Vector3 point)
    {
        if (Interactable)
            bounce?.Click();
    }

    /// <summary>
    /// Not tied to Interactable, so a button disabled while held down still gets its release.
    /// </summary>
    public void OnPointerUp(Vector3 point) => bounce?.Release();

    protected override void OnWake() => bounce = SceneObject.Get<BounceAnimation>();

    void Register()
    {
        if (App.Core.GetModule<IEventManager>() is { } events)
            events.Register(this);
        else
            EngineConsole.Error("Physics2DButton requires IEventManager module!");
    }
}
