/*
 * Data for the slot machine's slots, handed out through SlotMachineHandler.GetConfig.
 */
namespace ZentariSDK.Lottery.Configs;

public sealed class SlotMachineConfig
{
    public SlotMachineReward[] slots = [];
}

public sealed class SlotMachineReward
{
    public int chance;
    public float multiplier;
}
