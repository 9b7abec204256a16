/*
 * Gives the lottery handlers common access to the cloud scripts, the wallet and the one loaded
 * config.
 */
using Corvane.Core;
using ZentariSDK.Lottery.Configs;

namespace ZentariSDK.Lottery;

public class LotteryHandler(ICloudScriptManager scripts, IWalletManager wallet, LotteryConfig config)
{
    protected readonly ICloudScriptManager scripts = scripts;
    protected readonly IWalletManager wallet = wallet;
    protected readonly LotteryConfig config = config;
}
