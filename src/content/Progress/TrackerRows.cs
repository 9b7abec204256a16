/*
 * Builds the row templates for achievements, quests and offers. Each method creates its view
 * component, fills the view's fields with the very parts it lays out, and hands both to Card,
 * which puts the view on the card's root object. Quest and offer cards share Head and Foot, while
 * the achievement card is taller and stacks its parts down the middle. Achievements and quests tie
 * parts to progress states through While; offers give their state parts to fields of the view
 * instead.
 */
using Corvane.ProgressTracker.UI;
using Corvane.SharedData;
using Corvane.Windows;
using Corvane.Zentari.UI;
using ZentariSDK;

namespace Wobby.Content;

/// <summary>The cards that the tracker window lists.</summary>
static class TrackerRows
{
    const float Inset = 36;
    /// <summary>
    /// Two insets of 36, the 156 tile and the 120 button take 348, which leaves 20 between head and
    /// foot.
    /// </summary>
    const float CardHeight = 368;
    const float TileSize = 156;
    /// <summary>
    /// Where text starts to the right of the tile: the inset, the tile and one gap.
    /// </summary>
    const float TextLeft = Inset + TileSize + Sizes.Gap;
    const float PrizeWidth = 200;
    const float ActionWidth = 300;
    const float ActionHeight = 120;

    /// <summary>The room on the left of a card's button.</summary>
    const float StateWidth = Kit.PageWidth - 2 * Inset - ActionWidth - Sizes.Gap;

    /// <summary>
    /// The emblem, texts, stars and progress bar hang from the top at fixed offsets, while the
    /// prize and claim button stand on the bottom edge. A change in one offset has to be carried
    /// through to the parts below it.
    /// </summary>
    public static AchievementView Achievement()
    {
        const float Height = 1040;
        const float Light = 470;

        var row = new AchievementView
        {
            icon = Kit.Icon(null, 280),
            title = Kit.Title().At(Anchor.Top, 0, -480),
            description = Kit.Line().Tinted(Palette.Muted).At(Anchor.Top, 0, -570),
            starBar = Kit.Stars(84, Sizes.ContentWidth).At(Anchor.Top, 0, -650),
            claimButton = Claim().Sized(420, Sizes.ButtonHeight),
        };
        // The row of stars is narrower than the width it is given when few are shown, so it is
        // centred within it.
        row.starBar.SceneObject.Require<StackLayout>().Align = 0.5f;
        // These are made before the state list and the layout because both need the same objects.
        // Making a second prize for the layout would leave the states switching one that is not on
        // the card.
        var (prize, claimed) = (Prize(out row.reward), Claimed());
        // The prize is listed under two states, so it stays beside the claim button once the
        // achievement is completed.
        row.elements =
        [
            While(ProgressItemStatus.Active, prize),
            While(ProgressItemStatus.Completed, prize, row.claimButton),
            While(ProgressItemStatus.Rewarded, claimed),
        ];
        return Card(
            row,
            Height,
            Kit.Box("Emblem", Light, Light, Kit.Rays(Light), row.icon).At(Anchor.Top, 0, -16),
            row.title,
            row.description,
            row.starBar,
            Bar(out row.progressBar, out row.progressText, Sizes.ContentWidth).At(Anchor.Top, 0, -770),
            Kit.Row(prize, row.claimButton, claimed).At(Anchor.Bottom, 0, Inset + Sizes.Lip)
        );
    }

    /// <summary>
    /// The button, the claimed mark and the cooldown box are all as wide as the action area, so a
    /// change of state leaves the layout still.
    /// </summary>
    public static QuestView Quest()
    {
        var row = new QuestView
        {
            icon = Kit.Icon(null, 112),
            claimButton = Claim(),
            cooldownText = Timer(),
        };
        // Kept in a local because it is used three times: in the Active state, in the foot, and as
        // the button that CompleteQuestForAdButton works with.
        var watch = Kit.Button("#watch", Palette.Blue, Art.Advert).Sized(ActionWidth, ActionHeight);
        var resting = Kit.Box(
            "Cooldown",
            ActionWidth,
            ActionHeight,
            Kit.Caption("#back_in").Wide(ActionWidth).At(Anchor.Top),
            row.cooldownText.At(Anchor.Bottom, 0, 8)
        );
        var claimed = Claimed();
        row.elements =
        [
            // The advert button does not hear of the end of a cooldown, so the row has to bring it back.
            While(ProgressItemStatus.Active, watch),
            While(ProgressItemStatus.Completed, row.claimButton),
            While(ProgressItemStatus.Rewarded, claimed),
            While(ProgressItemStatus.OnCooldown, resting),
        ];
        // The remaining fields of the view are set here, through the out arguments, as the head
        // and foot are built. Until then its title, description, reward and progress parts are
        // unset.
        return Card(
            row,
            CardHeight,
            Head(Tile(row.icon), out row.title, out row.description, out row.reward),
            Foot(
                Bar(out row.progressBar, out row.progressText, StateWidth),
                watch,
                row.claimButton,
                claimed,
                resting,
                new CompleteQuestForAdButton { watchAdButton = watch }
            )
        );
    }

    /// <summary>
    /// Has a status pill where the quest card has a progress bar. The timer goes among the actions,
    /// so it takes the same place as the accept and claim buttons.
    /// </summary>
    public static OfferView Offer()
    {
        var row = new OfferView
        {
            defaultIcon = Art.Gift,
            icon = Kit.Download(112, Art.Gift),
            statusText = Kit.Text("", TypeScale.Caption, Palette.Purple, bold: true).Filling(),
            timerText = Timer(),
            acceptButton = Kit.Button("#accept", Palette.Blue).Sized(ActionWidth, ActionHeight).Async(),
            claimRewardButton = Claim(),
            completedState = Claimed(),
        };
        // The button is added to the tile's own object, which makes the whole tile the target
        // rather than just the picture. The head then places that object through the button.
        row.gameIconButton = Tile(row.icon).SceneObject.Add<Button>();
        return Card(
            row,
            CardHeight,
            Head(row.gameIconButton, out row.titleText, out row.descriptionText, out row.rewardText),
            Foot(
                Kit.Pill(Palette.Cloud, ActionWidth, 68, row.statusText),
                row.acceptButton,
                row.claimRewardButton,
                row.completedState,
                row.timerText
            )
        );
    }

    /// <summary>
    /// Lays a paper face over a darker base and lifts the face's lower edge by Sizes.Lip, so the
    /// base shows as a rim along the bottom. The content follows both to lie on top. What comes
    /// back is the view, already attached to the card, and the card is named after the view's type.
    /// </summary>
    static T Card<T>(T row, float height, params ReadOnlySpan<ScenePart> parts)
        where T : Element
    {
        var lip = Kit.Rounded(Palette.Mist, Sizes.Margin);
        var face = Kit.Rounded(Palette.Paper, Sizes.Margin).Filling(0, Sizes.Lip, 0, 0);
        return Kit.Box(typeof(T).Name, Kit.PageWidth, height, [lip, face, .. parts]).Add(row);
    }

    static SceneObject Head(ScenePart tile, out Label title, out Label description, out Label reward)
    {
        const float TextWidth = Kit.PageWidth - TextLeft - Inset;

        // The prize sits on the title's line, so the title gives up its width and half a gap. The
        // description runs lower down and keeps the full width.
        title = Kit.Heading().Aligned(Anchor.Left).Wide(TextWidth - PrizeWidth - Sizes.Gap / 2);
        description = Kit.Caption().Aligned(Anchor.Left).Wide(TextWidth);
        return Kit.Group(
            "Head",
            tile.At(Anchor.TopLeft, Inset, -Inset),
            title.At(Anchor.TopLeft, TextLeft, -Inset - 10),
            description.At(Anchor.TopLeft, TextLeft, -Inset - 100),
            Prize(out reward).At(Anchor.TopRight, -Inset, -Inset)
        );
    }

    /// <param name="actions">They share one place, and the row shows one at a time.</param>
    static SceneObject Foot(ScenePart state, params ReadOnlySpan<ScenePart> actions) =>
        Kit.Box(
                "Foot",
                Kit.PageWidth - 2 * Inset,
                ActionHeight,
                state.At(Anchor.Left),
                Kit.Box("Action", ActionWidth, ActionHeight, actions).At(Anchor.Right)
            )
            .At(Anchor.Bottom, 0, Inset);

    static Image Tile(ScenePart icon) => Kit.Card(TileSize, icon).Wide(TileSize).Named("Tile");

    /// <summary>
    /// The amount is dark on a pale gold pill, so the shadow under it is made clear.
    /// </summary>
    static Image Prize(out Label amount)
    {
        var prize = Kit.Counter(Art.Coin, out amount, PrizeWidth).Tinted(Palette.Gold.Lighter(0.7f));
        amount.Tinted(Palette.Ink).Shadow = Color.Clear;
        return prize;
    }

    /// <summary>
    /// Hands out the fill and the count separately for the view to update. The count is stretched
    /// over the whole bar, not over the filled part, so it keeps its place as the bar grows.
    /// </summary>
    static Image Bar(out Image fill, out Label count, float width) =>
        Kit.ProgressBar(out fill, width, 60)
            .Holding(count = Kit.Text("", TypeScale.Caption, Palette.Ink, bold: true).Filling());

    /// <summary>
    /// Sized for the action area of a foot; the achievement card, which has no foot, sets a larger
    /// size on the result.
    /// </summary>
    static AsyncButton Claim() => Kit.Button("#claim").Sized(ActionWidth, ActionHeight).Async();

    static Label Timer() => Kit.Heading().Wide(ActionWidth);

    static SceneObject Claimed() =>
        Kit.Row(Kit.Icon(Art.Done, 68), Kit.Text("#claimed", TypeScale.Body, Palette.Green, bold: true).Wide(190))
            .Spaced(Sizes.Gap / 2)
            .Wide(ActionWidth)
            .SceneObject;

    /// <summary>
    /// Pairs a state with the objects that belong to it. A part may be an object or a component on
    /// one, and a component is replaced by its object; a part of any other kind makes the cast
    /// throw.
    /// </summary>
    static StatusElement While(ProgressItemStatus status, params ScenePart[] parts) =>
        new()
        {
            status = status,
            elements = [.. parts.Select(part => part as SceneObject ?? ((Component)part).SceneObject)],
        };
}
