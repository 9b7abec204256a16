using Corvane.Core;

namespace ZentariSDK;

static class RewardedAdverts
{
    extension(IAdsManager ads)
    {
        /// <summary>
        /// As <see cref="IAdsManager.ShowRewardedWithLoadingWindow"/>, and pays the reward in the moment that the advert
        /// reports it earned. The promise comes only once the loading box has gone, and whatever follows the advert may
        /// come later still: a reward that waited for either would be lost to a kill or a quit in between.
        /// </summary>
        /// <param name="payReward">Runs once at most, and only for a reward earned.</param>
        public IPromise<bool> ShowRewardedWithLoadingWindow(string placementId, Action payReward)
        {
            var isPaid = false;
            var watched = ads.ShowRewardedWithLoadingWindow(placementId);

            // A refused request has settled already, and the advert that may be running then is another's.
            if (watched.CurrentState == PromiseState.Pending)
                ads.OnRewardedSuccessfully += OnEarned;
            watched.Always(earned =>
            {
                ads.OnRewardedSuccessfully -= OnEarned;

                // A source that reports no reward of its own, as in the editor, has only its answer to go by.
                if (earned)
                    Pay();
            });
            return watched;

            void OnEarned(string unitId) => Pay();

            void Pay()
            {
                if (isPaid)
                    return;
                isPaid = true;
                EngineConsole.Guard(payReward);
            }
        }
    }
}
