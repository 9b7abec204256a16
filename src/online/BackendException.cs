namespace Corvane.Playfab;

/// <summary>A request failed, so nothing is known of what it asked about.</summary>
public sealed class BackendException(string message) : Exception(message);
