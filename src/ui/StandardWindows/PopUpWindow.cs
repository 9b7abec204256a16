using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A notice with an okay button. Its argument is the localization key of the message.</summary>
public sealed class PopUpWindow : WindowWithArgs<string>
{
    public Label messageText = null!;
    public Button okayButton = null!;
    public Button? cancelButton;

    Action? onOkay;
    string[] filling = [];

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        okayButton.OnClick += OnOkayClicked;
        cancelButton?.OnClick += Hide;
    }

    /// <summary>Shows the notice with {0}, {1} and so on of its text filled in by texts from outside, as they stand.</summary>
    public void ShowFilled(string messageKey, params string[] texts)
    {
        filling = [.. texts.Select(Label.Escape)];
        Show(messageKey);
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
        messageText.Text = filling is []
            ? App.Core.Local.GetText(messageKey)
            : App.Core.Local.GetText(messageKey, filling);
        filling = [];
    }

    void OnOkayClicked()
    {
        onOkay?.Invoke();
        onOkay = null;
        Hide();
    }
}
