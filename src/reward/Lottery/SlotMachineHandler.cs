using Corvane.Core;
using ZentariSDK.Lottery.Configs;
using ZentariSDK.Lottery.Models;

namespace ZentariSDK.Lottery;

/// <summary>Stakes Pellums for a multiplied prize. The backend rolls, takes the stake and pays.</summary>
public sealed class SlotMachineHandler : LotteryHandler
{
    public SlotMachineHandler(ICloudScriptManager scripts, IWalletManager wallet, LotteryConfig config)
        : base(scripts, wallet, config) { }

    /// <summary>Never rejects: a refused stake and a lost connection both give a result without success.</summary>
    public IPromise<SlotMachineResult> Spin(int betAmount)
    {
        if (betAmount <= 0 || wallet.Credits.Value < betAmount)
            return Promise<SlotMachineResult>.Resolved(default);

        var promise = Promise<SlotMachineResult>.Create();
        var stake = new SlotMachineBetArgs { bet = betAmount };
        scripts
            .ExecuteCloudScript<SlotMachineResponse>("RollSlotMachine", stake, logStreamEvent: true)
            .Done(answer =>
                promise.Resolve(
                    answer is ({ Succeeded: true } roll, CloudScriptResponseCode.OK) ? Collect(roll) : default
                )
            );
        return promise;
    }

    public SlotMachineConfig GetConfig() => config.slotMachine;

    SlotMachineResult Collect(SlotMachineResponse roll)
    {
        wallet.ForceRefresh(roll.wallet);
        return new()
        {
            success = true,
            multiplier = roll.multiplier,
            reward = roll.reward,
        };
    }

    public struct SlotMachineResult
    {
        public bool success;
        public float multiplier;
        public int reward;
    }

    public sealed class SlotMachineResponse : Response
    {
        public int reward;
        public float multiplier;

        /// <summary>None in an answer that carries no wallet.</summary>
        public WalletAnswer? wallet;
    }
}
