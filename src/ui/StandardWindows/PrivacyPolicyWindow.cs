namespace Corvane.Windows;

/// <summary>Asks for consent to the privacy policy, and yields whether it was given.</summary>
public sealed class PrivacyPolicyWindow : WindowWithArgsAndResult<PrivacyPolicyWindow.Args, bool>
{
    public Button acceptButton = null!;
    public SimpleToggle agreementToggle = null!;
    public HyperLink privacyText = null!;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        acceptButton.OnClick += OnAccepClick;
        agreementToggle.OnValueChanged.AddListener(OnAgreementToggleValueChanged);
    }

    /// <summary>For the template to bind to a control of its own.</summary>
    public void OnDenyClick() => Answer(false);

    protected override void OnStartShowing(Args arguments)
    {
        privacyText.Text.Text = arguments.messageBody;
        agreementToggle.SetValue(arguments.acceptedByDefault);
        OnAgreementToggleValueChanged(arguments.acceptedByDefault);
    }

    void OnAgreementToggleValueChanged(bool agreed) => acceptButton.Interactable = agreed;

    void OnAccepClick() => Answer(true);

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
