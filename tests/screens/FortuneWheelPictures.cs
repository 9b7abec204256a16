/*
 * Pictures the fortune wheel when fresh and, after spinning until no spin is left, in its
 * cooldown.
 */
using ZentariSDK.FortuneWheel;

public class FortuneWheelPictures
{
    [Fact]
    public void The_wheel_before_its_spins_and_after_them()
    {
        using var game = Playtest.Launch();
        game.WaitForAdverts();
        var wheel = game.ShowWindow<FortuneWheelWindow>();
        game.Snap("wheel");

        // A round takes two adverts, and the button stops running after the last.
        while (wheel.spinButton.IsRunning)
        {
            game.WaitForAdverts();
            game.Tap("Spin");
            game.WatchAdvert();
            game.WatchAdvert();
            game.WaitUntil(() => wheel.spinButton.Interactable);
        }
        game.Wait(0.16f);
        game.Snap("wheel-cooldown");
    }
}
