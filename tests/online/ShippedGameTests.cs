/*
 * Launches the whole game on a good, dead, very slow or garbled line and checks that it finishes
 * starting in each case. The line is then repaired, and a login and a wallet refresh must succeed
 * within the same run.
 */
using Corvane.Core;

namespace Wobby.Testing;

public sealed class ShippedGameTests
{
    [Theory]
    [InlineData("good", true)]
    [InlineData("offline", false)]
    [InlineData("slow", false)]
    [InlineData("garbage", false)]
    public void The_game_finishes_starting_on_any_line_and_gets_online_when_it_can(string line, bool connected)
    {
        using var game = Playtest.Launch(() =>
        {
            Backend.Line.Offline = line == "offline";
            Backend.Line.Delay = line == "slow" ? 600 : 0;
            Backend.Line.Garbage = line == "garbage" ? "<html>" : null;
        });

        game.WaitUntil(() => App.Initialized);
        var auth = App.Core.GetModule<ICloudAuthentication>()!;
        // Read before the line is repaired, so it reflects the start alone.
        Assert.Equal(connected, auth.Connected.Value);

        (Backend.Line.Offline, Backend.Line.Delay, Backend.Line.Garbage) = (false, 0, null);
        Assert.Equal(CloudActionResult.Success, game.ResultOf(auth.Login()));
        var wallet = App.Core.GetModule<IWalletManager>()!;
        game.Finish(wallet.Refresh());
        Assert.Equal("US", wallet.Country);
    }
}
