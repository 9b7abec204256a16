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

    /// <summary>The longest start of the text within the limit, never ending in half a character.</summary>
    static string Cut(string text, int limit)
    {
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (length + rune.Utf16SequenceLength > limit)
                break;
            length += rune.Utf16SequenceLength;
        }
        return text[..length];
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
