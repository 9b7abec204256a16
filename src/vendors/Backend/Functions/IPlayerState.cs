namespace Wobby.Vendors;

/// <summary>
/// A record that backend functions keep for each player, saved under its type's name. One that can hold absurd values
/// puts them right in <see cref="IReadCallback.OnAfterRead"/>.
/// </summary>
interface IPlayerState;
