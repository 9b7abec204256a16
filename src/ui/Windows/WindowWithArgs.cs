using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A window that shows the arguments it holds when its show transition starts.</summary>
public abstract class WindowWithArgs<T> : Window, IWindowWithArgs<T>
{
    protected T Arguments { get; private set; } = default!;

    public void Show(T arguments)
    {
        SetArgs(arguments);
        Show();
    }

    public void SetArgs(T arguments) => Arguments = arguments;

    public override void OnStartShowing() => OnStartShowing(Arguments);

    protected virtual void OnStartShowing(T arguments) { }
}
