namespace Corvane.Core;

public interface ICloudLeaderboards : IModule
{
    /// <summary>None while nobody is logged in.</summary>
    IEnumerable<ILeaderboard> GetLeaderboards();

    IPromise ForcePostAllScores();
}
