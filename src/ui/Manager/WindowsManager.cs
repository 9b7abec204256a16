using Corvane.Core;

namespace Corvane.Windows;

/// <summary>
/// Owns one instance of every window. Requests to show and hide them are queued, and run one at a time between
/// transitions.
/// </summary>
[DefaultModule]
[DependsOnModules(typeof(IResourcesManager))]
public sealed partial class WindowsManager : BehaviourModule, IWindowsManager
{
    public string windowsResourcesFolder = "Windows";
    public Curve animationScaleCurve = Curve.Linear;
    public Curve animationAlphaCurve = Curve.Linear;

    [CheckInterface(typeof(ITopBar))]
    public SceneObject? topBarObject;
    public float animationDuration = 0.5f;

    readonly List<Window> allWindows = [];
    readonly OrderedDictionary<Type, Window> windowInstances = [];
    readonly List<RootCanvas> canvases = [];

    public T? GetWindow<T>()
        where T : class, IWindow
    {
        if (windowInstances.GetValueOrDefault(typeof(T)) is T window)
            return window;

        var name = typeof(T).Name;
        EngineConsole.Error(
            $"Error trying to get window of type {name}. Not found! "
                + $"Put window prefab with script {name} attached to it inside Resources/{windowsResourcesFolder}"
        );
        return null;
    }

    public IRootCanvas GetRootCanvas(CanvasType type) => FindCanvas(type);

    protected override IPromise GetInitPromise()
    {
        canvases.AddRange(SceneObject.GetAllInTree<RootCanvas>());
        foreach (var canvas in canvases)
            canvas.ApplySafeArea();
        InitTopBar();

        App.ResourcesManager.LoadAll(windowsResourcesFolder, allWindows);
        foreach (var template in allWindows)
            Register(template);

        App.Ready.Done(() =>
        {
            foreach (var window in windowInstances.Values)
                EngineConsole.Guard(window.OnAppInitialized);
        });
        return Promise.Resolved();
    }

    void Register(Window template)
    {
        var type = template.GetType();
        if (windowInstances.ContainsKey(type))
        {
            EngineConsole.Error(
                $"Ignoring window {template.Name} of type {type.Name}. Already added! "
                    + $"Remove the duplicate from Resources/{windowsResourcesFolder}"
            );
            return;
        }

        var window = template.Copy(FindCanvas(template.CanvasType).RectTransform.SceneObject);
        window.SceneObject.LocalScale = Vector3.One;
        if (window.IsFullScreen)
            window.RectTransform.AnchoredPosition = window.RectTransform.SizeDelta = Vector2.Zero;

        try
        {
            window.Init(this);
        }
        catch (Exception exception)
        {
            EngineConsole.Exception(exception);
            EngineConsole.Error($"Window <b>{window.Name}</b> not initialized! Exception was thrown. Ignoring...");
            window.SceneObject.Active = false;
            return;
        }

        window.SetHidden();
        windowInstances.Add(type, window);
    }

    RootCanvas FindCanvas(CanvasType type)
    {
        if (canvases.Find(canvas => canvas.Type == type) is { } known)
            return known;

        var made = RootCanvas.Create(type);
        SceneObject.With(made);
        canvases.Add(made);
        EngineConsole.Warning($"Canvas root of type {type} not found. Creating default one");
        return made;
    }
}
