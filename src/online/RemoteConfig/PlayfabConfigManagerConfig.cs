using Corvane.Core;

namespace Corvane.Playfab;

public sealed class PlayfabConfigManagerConfig : ModuleConfig
{
    public List<DataAsset> configsToSync = [];

    /// <summary>Real seconds from the end of one sync to the start of the next; 0 or less for no repetition.</summary>
    public float autoSyncFrequency = 30;
}
