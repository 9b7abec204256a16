/*
 * Builds the rating pop-up with a row of five stars, split into two groups that the window can
 * treat differently.
 */
using Corvane.RateUs;

namespace Wobby.Content;

static class RateUsWindowTemplate
{
    const int StarCount = 5;
    const int StarsWithoutStore = 3;
    const float StarSize = 140;

    [Resource("Windows/RateUsWindow")]
    static SceneObject RatingPrompt() =>
        Kit.PopUp<RateUsWindow>(window =>
        {
            // Numbers run from 1 to 5 and the split is at index 3, so stars 1 to 3 go to the first
            // group and stars 4 and 5 to the second. The row below still shows them as one.
            Button[] stars = [.. Enumerable.Range(1, StarCount).Select(Star)];
            (window.nonRatingStars, window.ratingStars) = (stars[..StarsWithoutStore], stars[StarsWithoutStore..]);
            return
            [
                Kit.Emblem(Art.Star, Palette.Orange),
                Kit.Title("#rate_title"),
                Kit.Body("#rate_message"),
                Kit.Row(stars).Spaced(Sizes.Gap / 2),
                window.notDecidedButton = Kit.QuietButton("#not_now"),
            ];
        });

    static Button Star(int number) =>
        Kit.Pressable(Kit.Icon(Art.GoldStar, StarSize)).Sized(StarSize, StarSize).Named($"Star {number}");
}
