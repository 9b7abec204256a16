using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A question to answer with yes or cancel.</summary>
public sealed class DialogWindow : Window
{
    public Label messageText = null!;
    public Label cancelText = null!;
    public Label yesText = null!;
    public Button yesButton = null!;
    public Button cancelButton = null!;

    Promise<bool>? promise;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        cancelButton.OnClick += OnCancelClick;
        yesButton.OnClick += OnYesClick;
    }

    /// <summary>Sets the texts and promises the answer. Showing the window is up to the caller.</summary>
    public IPromise<bool> ShowDialog(string messageKey, string yesKey, string cancelKey)
    {
        promise = Promise<bool>.Create();
        messageText.Text = App.Core.Local.GetText(messageKey);
        cancelText.Text = App.Core.Local.GetText(cancelKey);
        yesText.Text = App.Core.Local.GetText(yesKey);
        return promise;
    }

    void OnYesClick() => Answer(true);

    void OnCancelClick() => Answer(false);

    void Answer(bool yes)
    {
        // Dropped first: whoever gets the answer may at once ask another question.
        var asked = promise;
        promise = null;
        asked?.Resolve(yes);
        Hide();
    }
}
