/*
 * Runs the marathon in the desktop app, playing after each frame.
 */
using Wobby.Desktop;

return DesktopApp.Run(
    Marathon.Product,
    new()
    {
        CapsFrameRate = false,
        FrameSeconds = 0.1f,
        AfterFrame = new Marathon().Play,
    }
);
