using Corvane.Core;

namespace Corvane.Windows;

/// <summary>A toast that goes away by itself. Its argument is the localization key of the message.</summary>
public sealed class PopUpMessage : WindowWithArgs<string>
{
    /// <summary>Real seconds for each word of a longer message, so that it can be read before it goes.</summary>
    const float SecondsAWord = 0.3f;

    public float showDuration = 1;
    public Label messageText = null!;

    public override bool IsToast => true;

    protected override void OnStartShowing(string messageKey)
    {
        var text = messageText.Text = App.Core.Local.GetText(messageKey);
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        App.Core.Timer.WaitForUnscaled(MathF.Max(showDuration, words * SecondsAWord)).Done(Hide);
    }
}
