using System.Globalization;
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
        textField.Text = Cut(args.originalText, args.characherLimit);
        textField.MaxLength = args.characherLimit;
        textField.Focus();
    }

    /// <summary>
    /// The longest start of the text within the limit, made of whole visible characters, as Backspace takes them away:
    /// no letter loses its accent, no emoji its skin tone, no flag its second half.
    /// </summary>
    static string Cut(string text, int limit) =>
        text.Length <= limit
            ? text
            : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= limit)];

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
