using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A notice with an okay button. Its argument is the localization key of the message.</summary>
public sealed class PopUpWindow : WindowWithArgs<string>
{
    public Label messageText = null!;
    public Button okayButton = null!;
    public Button? cancelButton;

    Action? onOkay;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        okayButton.OnClick += OnOkayClicked;
        cancelButton?.OnClick += Hide;
    }

    /// <summary>Turns the notice that is showing into a question: okay runs the action, and cancel appears.</summary>
    public void OnOkay(Action onOkay)
    {
        cancelButton?.SceneObject.Active = true;
        this.onOkay = onOkay;
    }

    protected override void OnStartShowing(string messageKey)
    {
        onOkay = null;
        cancelButton?.SceneObject.Active = false;
        messageText.Text = App.Core.Local.GetText(messageKey);
    }

    void OnOkayClicked()
    {
        onOkay?.Invoke();
        onOkay = null;
        Hide();
    }
}
