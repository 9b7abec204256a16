namespace Corvane.Core;

public interface ICloudScriptManager : IModule
{
    /// <summary>Runs a backend function. The promise is never rejected; the result is the default unless the code is OK.</summary>
    IPromise<(T? Result, CloudScriptResponseCode Code)> ExecuteCloudScript<T>(
        string method,
        object? args,
        bool logStreamEvent = false,
        bool executeLatestRevision = false
    );
}
