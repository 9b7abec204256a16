using Corvane.ProgressTracker.UI;

namespace Wobby.Content;

static class ProgressToastTemplate
{
    const float Width = 1032;
    const float Height = 176;
    const float TextLeft = 172;
    const float TextWidth = 560;

    [Resource("Windows/NotificationWindow")]
    static SceneObject Toast()
    {
        var toast = new NotificationWindow
        {
            stayDuration = 3,
            viewButton = new Button(),
            questTitle = Heading("#quest_complete", Art.Quests),
            achievementTitle = Heading("#achievement_unlocked", Art.Trophy),
            itemNameText = Kit.Bright().Aligned(Anchor.Left).Wide(TextWidth).At(Anchor.Left, TextLeft, -24),
        };
        var plate = Kit.Group(
            "Toast",
            toast.viewButton,
            Kit.Slab(Palette.Ink, Palette.Ink.Darker(), 52),
            toast.questTitle,
            toast.achievementTitle,
            toast.itemNameText,
            Kit.Counter(Art.Coin, out toast.rewardText, 210).Tinted(Palette.Ink.Lighter(0.16f)).At(Anchor.Right, -76),
            Kit.Icon(Art.Chevron, 44).At(Anchor.Right, -22),
            new FadeGroup(),
            new ClearOfTheRun()
        );
        return Kit.Box(nameof(NotificationWindow), Width, Height, toast, plate).At(Anchor.Top, 0, -16);
    }

    static SceneObject Heading(string key, Texture icon) =>
        Kit.Group(
            "Heading",
            Kit.Icon(icon, 120).At(Anchor.Left, Sizes.Gap),
            Kit.Text(key, TypeScale.Caption, Palette.Gold, bold: true)
                .Aligned(Anchor.Left)
                .Wide(TextWidth)
                .At(Anchor.Left, TextLeft, 34)
        );
}
