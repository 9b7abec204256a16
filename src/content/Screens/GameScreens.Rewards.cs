/*
 * Builds the start screen's quests and wheel buttons by hanging reward service components on a
 * shared icon button, which RewardButton makes 176 by 188 units to fit inside the 190-unit place
 * from SidePlace.
 */
using Corvane.ProgressTracker.UI;
using ZentariSDK;
using ZentariSDK.FortuneWheel;

namespace Wobby.Content;

public static partial class GameScreens
{
    /// <summary>Its object also starts the application, and hides until that is done.</summary>
    static Button QuestsButton() =>
        RewardButton(Art.Quests, Palette.Orange)
            .Named("Quests")
            .Holding(
                new ZentariBootstrap(),
                new OpenProgressTrackerButton(),
                Kit.Badge(out _).Holding(new ProgressNotificator())
            );

    static Button WheelButton()
    {
        // Both ShownWithText and ShowFortuneWheelButton get this one label, so the plate watches
        // the very text that the wheel button is given for its cooldown.
        var countdown = Kit.Bright("", TypeScale.Caption).Filling(12, 0, 12, 0);
        var plate = Kit.Pill(Palette.Ink, 160, 52, countdown).At(Anchor.Bottom, 0, -22);
        return RewardButton(Art.Wheel, Palette.Purple)
            .Named("Lucky Wheel")
            .Holding(
                plate.Holding(new ShownWithText { text = countdown }),
                new ShowFortuneWheelButton { cooldownText = countdown }
            );
    }

    static Button RewardButton(Texture icon, Color color) =>
        Kit.Chunky(color, 52, Kit.Icon(icon, 134).At(0, 2)).Sized(SideButton - 14, SideButton - 2);
}
