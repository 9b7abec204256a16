using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A toast that goes away by itself. Its argument is the localization key of the message.</summary>
public sealed class PopUpMessage : WindowWithArgs<string>
{
    public float showDuration = 1;
    public Label messageText = null!;

    public override bool IsToast => true;

    protected override void OnStartShowing(string messageKey)
    {
        messageText.Text = App.Core.Local.GetText(messageKey);
        App.Core.Timer.WaitForUnscaled(showDuration).Done(Hide);
    }
}
