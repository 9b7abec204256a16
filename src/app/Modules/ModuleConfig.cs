namespace Corvane.Core;

/// <summary>The base of every module's settings asset.</summary>
public class ModuleConfig : DataAsset
{
    public bool enableDebugLog;
}
