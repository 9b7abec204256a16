using Corvane.Core;

namespace Corvane.Privacy;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    /// <summary>When false, consent is never asked for.</summary>
    public bool showOnLoad = true;

    public string privacyLink = "";
    public string termsOfServiceLink = "";

    /// <summary>The key of the window's message, which takes the two links as {0} and {1}.</summary>
    public string localizationKey = "";

    public bool enableToggleByDefault;
}
