/*
 * Argument of RollSlotMachine; SlotMachineHandler.Spin sends only a positive stake within the
 * wallet's credits.
 */
namespace ZentariSDK.Lottery.Models;

public sealed class SlotMachineBetArgs
{
    public int bet;
}
