/*
 * Gives the time from the device clock. Now holds whole seconds, refreshed on each frame and on
 * each read, but only once the module is initialised; until then it stays 0.
 */
namespace Corvane.Timing;

[DefaultModule, DisallowCustomModuleBehaviours]
public sealed class ServerTimeManager : BehaviourModule, IServerTime
{
    readonly StatefulEvent<long> now = new(0);

    public IStatefulEvent<long> Now
    {
        get
        {
            OnFrame();
            return now;
        }
    }

    static long DeviceSeconds => Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public IPromise<long> GetUnixNow() => Promise<long>.Resolved(DeviceSeconds);

    public IPromise<DateTime> GetNow() => Promise<DateTime>.Resolved(Time.Clock.GetLocalNow().DateTime);

    /// <summary>
    /// At second 70 a time stamp of 100 gives 30; one already reached gives 0.
    /// </summary>
    public long GetSecondsLeft(long timeStamp) =>
        Now.Value is var second && timeStamp > second ? timeStamp - second : 0;

    protected override IPromise GetInitPromise() => GetUnixNow().Then(null);

    protected override void OnFrame()
    {
        if (Initialized && DeviceSeconds is var second && second != now.Value)
            now.SetValue(second);
    }
}
