using Corvane.Core;

namespace Corvane.Playfab;

public sealed class PlayfabConfig : ModuleConfig
{
    public string titleId = "";

    /// <summary>The address of the reward web site, without a path.</summary>
    public string host = "https://rewards.example.com";

    /// <summary>In the editor only: the id to log in with in place of the device's.</summary>
    public string debugEditorDeviceId = "";

    /// <summary>Whether each login is followed by the version check.</summary>
    public bool validateProductionBundleId;

    public bool useAdvertisementdIdForAuth = true;

    public string TitleId =>
        titleId != ""
            ? titleId.Trim()
            : throw new InvalidOperationException(
                "No Title Id specified. Please, put valid Title Id in Zentari/Playfab/Settings"
            );
}
