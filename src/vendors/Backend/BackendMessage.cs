namespace Wobby.Vendors;

/// <summary>A request as it travels.</summary>
/// <param name="Body">JSON.</param>
/// <param name="Ticket">What the last login handed out.</param>
public sealed record BackendMessage(string Operation, string Body, string TitleId, string? Ticket);
