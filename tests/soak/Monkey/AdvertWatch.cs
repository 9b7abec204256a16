using Corvane.Core;
using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>Tells the ledgers of each advert that has been watched to its reward and closed, by its placement.</summary>
sealed class AdvertWatch
{
    IAdsManager? ads;
    string placement = "";
    bool isEarned;

    public event Action<string>? OnWatched;

    /// <summary>Call before each launch's first frame.</summary>
    public void Attach()
    {
        var network = LocalAdvertNetwork.Shared;
        network.OnRewardedAdReceivedRewardEvent += (_, _) => isEarned = true;
        network.OnRewardedAdHiddenEvent += _ =>
        {
            if (isEarned)
                OnWatched?.Invoke(placement);
            isEarned = false;
        };
        isEarned = false;
    }

    /// <summary>Call after each frame: the advert module comes into being some time after the launch.</summary>
    public void Follow()
    {
        if (App.Core?.GetModule<IAdsManager>() is { } module && module != ads)
            (ads = module).OnRewardedShowStarted += started => placement = started;
    }
}
