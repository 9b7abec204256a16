/*
 * Builds the object tree behind the notification window resource. Toast creates the window
 * component first and stores each label and button in its fields while laying them out, so that
 * the component and the plate refer to the same objects.
 */
using Corvane.ProgressTracker.UI;

namespace Wobby.Content;

static class ProgressToastTemplate
{
    const float Inset = 22;
    const float TextWidth = Kit.ToastWidth - 2 * Inset;

    /// <summary>
    /// Both headings lie in the same place on the plate. ClearOfTheRun looks for a FadeGroup on its
    /// own object, so the two must stay together in this group.
    /// </summary>
    [Resource("Windows/NotificationWindow")]
    static SceneObject Toast()
    {
        var toast = new NotificationWindow
        {
            stayDuration = 3,
            viewButton = new Button(),
            questTitle = Heading("#quest_complete", Art.Quests),
            achievementTitle = Heading("#achievement_unlocked", Art.Trophy),
            itemNameText = Kit.Bright(size: 40).Aligned(Anchor.Left).Wide(TextWidth).At(Anchor.Top, 0, -62),
        };
        // The coin covers 5 to 51 from the left, so the amount starts at 58 to stay clear of it.
        var reward = Kit.Pill(
                Palette.Ink.Lighter(0.16f),
                150,
                54,
                Kit.Icon(Art.Coin, 46).At(Anchor.Left, 5),
                toast.rewardText = Kit.Bright("0", 36).Filling(58, 0, 18, 0)
            )
            .Named("Reward")
            .At(Anchor.BottomLeft, Inset, 18);
        var plate = Kit.Group(
            "Toast",
            toast.viewButton,
            Kit.Slab(Palette.Ink, Palette.Ink.Darker(), 44),
            toast.questTitle,
            toast.achievementTitle,
            toast.itemNameText,
            reward,
            Kit.Icon(Art.Chevron, 40).At(Anchor.BottomRight, -Inset + 6, 25),
            new FadeGroup(),
            new ClearOfTheRun()
        );
        return Kit.Toast(nameof(NotificationWindow), toast, plate);
    }

    /// <summary>
    /// The icon spans 16 to 68 from the left and the text starts at 74. Taking 52 off the text
    /// width makes it end one inset before the right edge.
    /// </summary>
    static SceneObject Heading(string key, Texture icon) =>
        Kit.Group(
            "Heading",
            Kit.Icon(icon, 52).At(Anchor.TopLeft, Inset - 6, -14),
            Kit.Text(key, 28, Palette.Gold, bold: true)
                .Aligned(Anchor.Left)
                .Wide(TextWidth - 52)
                .At(Anchor.TopLeft, Inset + 52, -22)
        );
}
