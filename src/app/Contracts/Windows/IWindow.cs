namespace Corvane.Core;

public interface IWindow
{
    bool IsFullScreen { get; }

    /// <summary>True from the start of a show transition to the end of the next hide transition.</summary>
    bool IsShown { get; }

    LayoutRect RectTransform { get; }

    /// <summary>Resolves when the window is next hidden.</summary>
    IPromise HidePromise { get; }

    void Show();
    void Hide();
}

public interface IWindowWithArgs<in A> : IWindow
{
    void Show(A args);
    void SetArgs(A args);
}

public interface IWindowWithResult<out R> : IWindow
{
    IPromise<R> Result { get; }

    void CreateNewResultPromise();
}

public interface IWindowWithArgsAndResult<in A, out R> : IWindowWithResult<R>
{
    void Show(A args);
    void SetArgs(A args);
}
