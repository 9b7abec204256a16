using Corvane.Core;

namespace Corvane.Privacy;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    /// <summary>When false, consent is never asked for.</summary>
    public bool showOnLoad = true;

    /// <summary>A web address, or a document of the game by its path in the asset folder.</summary>
    public string privacyLink = "";

    /// <inheritdoc cref="privacyLink"/>
    public string termsOfServiceLink = "";

    /// <summary>The key of the window's message, which takes the two links as {0} and {1}.</summary>
    public string localizationKey = "";

    public bool enableToggleByDefault;
}
