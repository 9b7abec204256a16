/*
 * Runs the game in a desktop window and returns its exit code; the icon is a delegate because it
 * can be fetched only once the resource store is open.
 */
using Wobby.Content;
using Wobby.Desktop;

return DesktopApp.Run(WobbyGame.Product, new() { Icon = () => Art.Block });
