namespace Corvane.Core;

/// <summary>HTTP GET. A failure, an error status or an empty answer rejects the promise.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface INetworkManager : IModule
{
    IPromise<string> Get(string? url, int timeoutSeconds);

    /// <summary>A picture is downloaded once and then kept.</summary>
    IPromise<Texture> DownloadImage(string? url);

    IPromise<byte[]> DownloadRaw(string? url, Action<long>? progressBytes = null);
}
