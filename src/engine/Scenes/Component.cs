namespace Wobby.Engine;

/// <summary>
/// A behaviour or a look on a scene object. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : ScenePart
{
    SceneObject? owner;
    bool woken;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no scene object yet.");

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasObject => owner is not null;
    internal bool HasStarted { get; set; }
    internal int RunningRoutines { get; set; }

    /// <summary>
    /// Runs the routine's first step at once, and the rest as its waits end. A routine stops when its object is
    /// deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopAllRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Scene.DestroyLater(this);

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame or physics step, when everything spawned with it has woken.</summary>
    protected virtual void OnSceneStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The object's rigid body has entered a trigger.</summary>
    protected virtual void HandleTrigger(BoxCollider other) { }

    /// <summary>The object's rigid body has begun to touch a solid.</summary>
    protected virtual void HandleCollision(BoxCollider other) { }

    protected virtual void HandlePauseChanged(bool paused) { }

    protected virtual void HandleFocusChanged(bool focused) { }

    protected virtual void HandleQuit() { }

    internal void AttachTo(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>Runs the callbacks that the present state of the component and its object calls for.</summary>
    internal void Sync()
    {
        if (!woken && IsOnActiveObject)
        {
            woken = true;
            Call(Callback.Wake);
        }
        if (RunningRoutines > 0 && !IsOnActiveObject)
            StopAllRoutines();

        if (IsRunning == (Enabled && IsOnActiveObject))
            return;
        IsRunning = !IsRunning;
        ComponentLoop.Track(this);
        Call(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal bool IsOnActiveObject => !IsDestroyed && owner?.ActiveInScene == true;

    internal void TearDown()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        if (woken)
            Call(Callback.Destroyed);
    }

    internal void Call(Callback callback, BoxCollider? other = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake:
                    OnWake();
                    break;
                case Callback.Enabled:
                    OnEnabled();
                    break;
                case Callback.SceneStart:
                    OnSceneStart();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.Disabled:
                    OnDisabled();
                    break;
                case Callback.Destroyed:
                    OnDestroyed();
                    break;
                case Callback.Trigger when other is not null:
                    HandleTrigger(other);
                    break;
                case Callback.Collision when other is not null:
                    HandleCollision(other);
                    break;
                case Callback.Paused or Callback.Resumed:
                    HandlePauseChanged(callback == Callback.Paused);
                    break;
                case Callback.Focused or Callback.Unfocused:
                    HandleFocusChanged(callback == Callback.Focused);
                    break;
                case Callback.Quit:
                    HandleQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
        }
    }
}

enum Callback
{
    Wake,
    Enabled,
    SceneStart,
    PhysicsStep,
    Frame,
    Disabled,
    Destroyed,
    Trigger,
    Collision,
    Paused,
    Resumed,
    Focused,
    Unfocused,
    Quit,
}
