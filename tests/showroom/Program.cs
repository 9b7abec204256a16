/*
 * Runs the showroom on the desktop, with its crash check after frames.
 */
using Wobby.Desktop;

return DesktopApp.Run(Showroom.Product, new() { AfterFrame = Showroom.CrashIfAsked });
