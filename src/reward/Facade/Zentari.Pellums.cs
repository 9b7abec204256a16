using Corvane.Core;

namespace ZentariSDK;

public static partial class Zentari
{
    /// <summary>The balance in the reward currency.</summary>
    /// <exception cref="InvalidOperationException">The application is still starting.</exception>
    public static IStatefulEvent<int> Pellums =>
        Started?.Wallet?.Credits ?? throw new InvalidOperationException(NOT_INITIALIZED_ERROR);

    /// <summary>Resolves true, with the balance already lowered, if the backend took the amount. Never rejects.</summary>
    public static IPromise<bool> SpendPellums(int amount)
    {
        if (Main is not { Script: { } script } app)
            return Promise<bool>.Resolved(false);

        var promise = Promise<bool>.Create();
        var request = Json.Write(new SpendPellumsRequest { amount = amount });
        script
            .ExecuteCloudScript<SpendPellumsResponse>("SpendPellums", request, logStreamEvent: true)
            .Done(answer =>
            {
                var spent = answer is ({ code: CloudScriptResponse.Success }, CloudScriptResponseCode.OK);
                if (spent)
                    app.Wallet?.ForceRefresh(answer.Result!.wallet);
                promise.Resolve(spent);
            });
        return promise;
    }

    public static void RefreshPellumsAmount() => Main?.Wallet?.Refresh();

    public sealed class SpendPellumsRequest
    {
        public int amount;
    }

    public sealed class SpendPellumsResponse
    {
        public int code;

        /// <summary>None in an answer that carries no wallet.</summary>
        public WalletAnswer? wallet;
    }
}
