namespace Wobby.Desktop;

/// <summary>Something about the machine keeps the product from starting. The message is for the player.</summary>
sealed class LaunchException(string reason) : Exception(reason);
