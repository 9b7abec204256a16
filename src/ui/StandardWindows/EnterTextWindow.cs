using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Asks for one line of text.</summary>
public sealed class EnterTextWindow : WindowWithArgsAndResult<EnterTextArgs, string>
{
    public TextField textField = null!;
    public Label title = null!;
    public Button confirmButton = null!;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        confirmButton.OnClick += OnConfirmClick;
        textField.OnSubmit += _ => OnConfirmClick();
    }

    protected override void OnStartShowing(EnterTextArgs args)
    {
        title.Text = App.Core.Local.GetText(args.titleKey);
        textField.Text = args.originalText;
        textField.MaxLength = args.characherLimit;
        textField.Focus();
    }

    void OnConfirmClick()
    {
        if (textField.Text.Length < Arguments.minCharsAmount)
        {
            windowsManager.Show<PopUpMessage, string>("#too_short");
            textField.Focus();
            return;
        }
        Resolve(textField.Text);
        Hide();
    }
}
