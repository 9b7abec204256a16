namespace Corvane.Core;

/// <summary>Where the installation came from.</summary>
public interface IInstallReferrerProvider : IModule
{
    IPromise<(string referrer, DateTime clickTime, DateTime installTime)> GetReferrer();
}
