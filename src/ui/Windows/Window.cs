using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A pop-up or a full-screen page. The <see cref="WindowsManager"/> makes the one instance and calls its hooks.</summary>
public abstract class Window : Component, IWindow
{
    public CanvasType canvasType;
    public bool isFullScreen;
    public bool showTopBar;

    /// <summary>Keeps the object active while it is hidden, so that its frames and routines go on.</summary>
    public bool keepAlive;

    /// <summary>A window that has one also closes on the back key.</summary>
    public Button? closeButton;

    protected WindowsManager windowsManager = null!;

    Promise? hidePromise;

    // Measured from the anchors, so that it stays true when the screen changes its size.
    Vector2 defaultLocalPosition;

    public CanvasType CanvasType => canvasType;
    public bool IsFullScreen => isFullScreen;
    public bool ShowTopBar => showTopBar;
    public bool KeepAlive => keepAlive;
    public bool CanBeClosed => closeButton is not null;

    /// <summary>A toast goes away by itself and is no dialog: the back key goes past it to the window beneath.</summary>
    public virtual bool IsToast => false;

    /// <summary>From the start of a show transition to the end of the next hide transition.</summary>
    public bool IsShown { get; private set; }

    public LayoutRect RectTransform => field ??= SceneObject.Require<LayoutRect>();

    /// <summary>Resolves when the window has next been hidden.</summary>
    public IPromise HidePromise => hidePromise ??= Promise.Create();

    Canvas Canvas => field ??= SceneObject.Get<Canvas>() ?? SceneObject.Add<Canvas>();

    public void Show() => windowsManager.Show(this);

    public void Hide() => windowsManager.Hide(this);

    /// <summary>Once, when the instance has been made. An override calls this first, then wires its own controls.</summary>
    public virtual void Init(WindowsManager windowsManager)
    {
        defaultLocalPosition = RectTransform.AnchoredPosition;
        this.windowsManager = windowsManager;
        closeButton?.OnClick += () => windowsManager.OnBackClick(this);
    }

    public virtual void OnAppInitialized() { }

    /// <summary>For an authoring tool to call when it has changed the template's settings.</summary>
    public virtual void OnTemplateChanged() { }

    public virtual void OnStartShowing() { }

    public virtual void OnShown() { }

    public virtual void OnStartHiding() { }

    public virtual void OnHidden() { }

    public void SetShown()
    {
        if (!IsFullScreen)
            SceneObject.MakeLastChild();
        SetVisible(true);
        RectTransform.AnchoredPosition = defaultLocalPosition;
    }

    public void SetHidden()
    {
        SetVisible(false);

        // Dropped first: whoever waits for this hide may at once ask to hear of the next.
        var hidden = hidePromise;
        hidePromise = null;
        hidden?.Resolve();
    }

    protected void SetCloseButtonActive(bool active) => closeButton?.SceneObject.Active = active;

    void SetVisible(bool visible)
    {
        if (KeepAlive)
            Canvas.Enabled = visible;
        else
            SceneObject.Active = visible;
        IsShown = visible;
    }
}
