/*
 * Hands the sample's product to the desktop runner and returns its result.
 */
using Wobby.Desktop;

return DesktopApp.Run(RewardSample.Product);
