namespace Corvane.Core;

/// <summary>An outside service's wall of offers, which pays into the wallet by way of the backend.</summary>
public interface IOfferWall : IModule
{
    event Action OnWallClosed;
    event Action OnWallOpened;

    /// <returns>False when there is no wall to show.</returns>
    bool Show();

    IStatefulEvent<bool> IsOfferAvailable { get; }
}
