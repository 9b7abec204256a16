/*
 * Opens the gradient window for the number of timed frames given as the sole argument, or else for
 * 2000.
 */
using Wobby.Bench;

using var window = new GradientWindow(frames: args is [var count] ? int.Parse(count) : 2000);
window.Run();
