using Corvane.Core;

namespace Corvane.ReferrerProviderIOS;

/// <summary>For a platform that does not tell: every installation is organic.</summary>
public sealed class ReferrerProviderIOS : Module, IInstallReferrerProvider
{
    public IPromise<(string referrer, DateTime clickTime, DateTime installTime)> GetReferrer()
    {
        var now = Time.Clock.GetUtcNow().UtcDateTime;
        return Promise<(string, DateTime, DateTime)>.Resolved(("organic", now, now));
    }
}
