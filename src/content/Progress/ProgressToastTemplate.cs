using Corvane.ProgressTracker.UI;

namespace Wobby.Content;

/// <summary>
/// The toast drops into the gap between the level and the gems of the top bar, which a full-screen window fills with
/// its title. Anywhere wider it would cover a counter or, in a window, the wallet and the close button.
/// </summary>
static class ProgressToastTemplate
{
    const float Width = 372;
    const float Height = 180;
    const float Inset = 22;
    const float TextWidth = Width - 2 * Inset;

    /// <summary>The gap is off the middle, as the level's pill is wider than the gems'.</summary>
    const float GapMiddle = 30;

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
        return Kit.Box(nameof(NotificationWindow), Width, Height, toast, plate).At(Anchor.Top, GapMiddle, -6);
    }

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
