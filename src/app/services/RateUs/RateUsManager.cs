using Corvane.Core;
using Corvane.Windows;

namespace Corvane.RateUs;

/// <summary>Asks the player for a rating, until one has been given.</summary>
[Configurable(typeof(RateUsConfig))]
public sealed class RateUsManager(ModuleConfigLink configLink) : Module(configLink), IRateUsManager
{
    RateUsState state = new();

    /// <summary>False at once for a game that was rated before; otherwise pending until the player presses a star.</summary>
    public IPromise<bool> TryToRateUs()
    {
        if (state.wasGameRated)
            return Promise<bool>.Resolved(false);

        var windows = App.GetModule<IWindowsManager>();
        if (windows?.Show<RateUsWindow>() is not RateUsWindow window)
            return Promise<bool>.Resolved(false);

        var promise = Promise<bool>.Create();
        window.OnGameRated += OnGameRated;
        return promise;

        void OnGameRated()
        {
            // The stars can still be tapped while the window fades.
            window.OnGameRated -= OnGameRated;
            windows.Show<PopUpWindow, string>("#thanks");
            state.wasGameRated = true;
            App.Serializator.Serialize(state, overwrite: true);
            promise.Resolve(true);
        }
    }

    protected override IPromise GetInitPromise()
    {
        if (!App.Serializator.Exists<RateUsState>())
            App.Serializator.Serialize(state, overwrite: true);
        state = App.Serializator.Deserialize<RateUsState>() ?? Answered();
        return Promise.Resolved();
    }

    // A stored answer that cannot be read may well have been a rating, and a player who rated must not be asked again.
    RateUsState Answered()
    {
        var answered = new RateUsState { wasGameRated = true };
        App.Serializator.Serialize(answered, overwrite: true);
        return answered;
    }

    public sealed class RateUsState
    {
        public bool wasGameRated;
    }
}
