using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Runs an asynchronous action on a click of its button, and looks busy until that has settled.</summary>
public sealed class AsyncButton : Component
{
    public SceneObject loadingGroup = null!;
    public SceneObject mainGroup = null!;
    public Button? button;
    public Func<IPromise>? promise;

    bool loading;

    public Button Button => button ??= SceneObject.Require<Button>();

    public void Init(Func<IPromise> action) => promise = action;

    protected override void OnWake() => Button.OnClick += OnClick;

    protected override void OnEnabled() => LookBusy(false);

    void OnClick()
    {
        if (promise is null || loading)
            return;

        loading = true;
        var running = Run(promise);
        LookBusy(true);
        running.Always(() =>
        {
            loading = false;
            if (!IsDestroyed)
                LookBusy(false);
        });
    }

    // An action that throws has failed like any other; it must not leave the button dead.
    static IPromise Run(Func<IPromise> action)
    {
        try
        {
            return action();
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            return Promise.Rejected(exception);
        }
    }

    void LookBusy(bool busy)
    {
        loadingGroup.Active = busy;
        mainGroup.Active = !busy;

        var pulse = SceneObject.Get<CustomLoopAnimation>();
        if (busy)
            pulse?.Pause();
        else
            pulse?.Resume();
    }
}
