namespace Corvane.Core;

/// <summary>The time in Unix seconds, from the device's clock.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface IServerTime : IModule
{
    /// <summary>Changes once a second.</summary>
    IStatefulEvent<long> Now { get; }

    IPromise<long> GetUnixNow();

    /// <summary>The local date and time.</summary>
    IPromise<DateTime> GetNow();

    /// <summary>0 for a moment that has passed.</summary>
    long GetSecondsLeft(long timeStamp);
}
