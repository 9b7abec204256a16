/*
 * Describes the sample as a copy of the game's product with its own name, bundle id, preparation
 * step and first scene; whatever is not replaced stays as the game has it. The preparation step
 * puts the texts, quests and offers embedded here into the resource store, under the names the
 * shared modules use.
 */
using Wobby.Content;

/// <summary>The reward client without the game: the same modules and windows, with its own screen, quests and data folder.</summary>
public static class RewardSample
{
    /// <summary>
    /// A tab parts each key from its text. The quest and achievement below refer to these keys.
    /// </summary>
    const string Texts = """
        test_key	Hello from the sample
        test_quest	Tap {0} times
        test_quest_desc	Use the "Quest +1" button.
        test_achievement	Count to {0}
        test_achievement_desc	Use the "Achievement +1" button.
        """;

    /// <summary>
    /// The achievement's steps join up: each startAmount repeats the targetAmount before it, so the
    /// ranges are up to 2, 2 to 5 and 5 to 10.
    /// </summary>
    const string Quests = """
        {
          "quests": [
            {
              "id": "test_quest", "titleKey": "test_quest", "descriptionKey": "test_quest_desc",
              "icon": "Pictures/Icons/Hand", "targetAmount": 3, "reward": 10, "autoStart": true, "repeatable": true
            }
          ],
          "achievements": [
            {
              "id": "test_achievement", "titleKey": "test_achievement", "descriptionKey": "test_achievement_desc",
              "icon": "Pictures/Icons/Trophy",
              "steps": [
                { "reward": 5, "targetAmount": 2 },
                { "reward": 15, "startAmount": 2, "targetAmount": 5 },
                { "reward": 50, "startAmount": 5, "targetAmount": 10 }
              ]
            }
          ]
        }
        """;

    const string Offers = """
        { "offers": [{ "id": "test_offer", "title": "Test offer", "desc": "Accept, then watch a rewarded advert.", "reward": 20 }] }
        """;

    public static Product Product { get; } =
        WobbyGame.Product with
        {
            Name = "RewardSample",
            BundleId = "com.corvane.rewardsample",
            Prepare = PublishContent,
            FirstScene = SampleScreen.Build,
        };

    static void PublishContent()
    {
        var shipped = ResourceStore.Require<TextAsset>("localization").Text;
        // Trimming the shipped text leaves a single line break before the sample's first key,
        // however the shipped table ends.
        ResourceStore.Add("localization", new TextAsset($"{shipped.TrimEnd()}\n{Texts}"));
        ResourceStore.Add("TitleData/ProgressTrackerConfig", new TextAsset(Quests));
        ResourceStore.Add("TitleData/OwnOffers", new TextAsset(Offers));
    }
}
