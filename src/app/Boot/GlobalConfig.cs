/*
 * Asset with a bundle id and its own build number, apart from BootConfig's.
 */
namespace Corvane.Core;

public sealed class GlobalConfig : DataAsset
{
    public string bundleId = "";
    public int buildNumber;
}
