/*
 * Tickets and their results; RegisterTicket sends a Ticket with only numbers set.
 */
namespace ZentariSDK.Lottery.Models;

public sealed class Ticket
{
    public int id;
    public int[] numbers = [];
}

public sealed class TicketResult
{
    public Ticket ticket = new();
    public int numbersGuessed;
    public int reward;
}
