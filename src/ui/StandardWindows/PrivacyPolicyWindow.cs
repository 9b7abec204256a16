using Corvane.Core;

namespace Corvane.Windows;

/// <summary>Asks for consent to the privacy policy, and yields whether it was given.</summary>
public sealed class PrivacyPolicyWindow : WindowWithArgsAndResult<PrivacyPolicyWindow.Args, bool>
{
    public Button acceptButton = null!;
    public SimpleToggle agreementToggle = null!;
    public HyperLink privacyText = null!;

    /// <summary>Says where a document lies that nothing on this device could open. Hidden until then.</summary>
    public Label unopenedText = null!;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        acceptButton.OnClick += OnAccepClick;
        agreementToggle.OnValueChanged.AddListener(OnAgreementToggleValueChanged);
        privacyText.OnLinkNotOpened += OnLinkNotOpened;
    }

    /// <summary>For the template to bind to a control of its own.</summary>
    public void OnDenyClick() => Answer(false);

    protected override void OnStartShowing(Args arguments)
    {
        privacyText.Text.Text = arguments.messageBody;
        unopenedText.SceneObject.Active = false;
        agreementToggle.SetValue(arguments.acceptedByDefault);
        OnAgreementToggleValueChanged(arguments.acceptedByDefault);
    }

    void OnAgreementToggleValueChanged(bool agreed) => acceptButton.Interactable = agreed;

    void OnAccepClick() => Answer(true);

    void OnLinkNotOpened(string id, string where)
    {
        unopenedText.Text = App.Core.Local.GetText("#document_not_opened", privacyText.Text.LinkText(id), where);
        unopenedText.SceneObject.Active = true;
    }

    void Answer(bool accepted)
    {
        Resolve(accepted);
        Hide();
    }

    public struct Args
    {
        public bool acceptedByDefault;

        /// <summary>The message, with its links in the label's markup.</summary>
        public string messageBody;
    }
}
