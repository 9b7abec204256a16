/*
 * Carries a raffle's drawn numbers and time, and history entries that pair a raffle with ticket
 * results.
 */
namespace ZentariSDK.Lottery.Models;

public sealed class DailyRaffle
{
    public int id;
    public int[] numbers = [];
    public long timestamp;
}

public sealed class DailyRaffleHistory
{
    public int id;
    public TicketResult[] ticketResults = [];
    public DailyRaffle raffle = new();
}
