using Corvane.Core;

namespace Corvane.Analytics;

/// <summary>A sink that sends nothing.</summary>
[DependsOnModules(typeof(Core.ITimer))]
public sealed class FacebookAnalytics : AnalyticsSink
{
    public bool logCustomEvents = true;
}
