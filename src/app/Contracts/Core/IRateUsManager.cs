namespace Corvane.Core;

public interface IRateUsManager : IModule
{
    /// <summary>Shows the rating prompt and resolves true once a star is pressed; false at once if the game was rated before.</summary>
    IPromise<bool> TryToRateUs();
}
