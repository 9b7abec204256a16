/// <summary>The result of a gem rush. Its gems were paid one by one as they were caught.</summary>
public sealed class GemRushComplete : ResultScreen
{
    public Image rushOutline = null!;
    public Image rushBody = null!;
    public Label rushText = null!;
    public Label collectedText = null!;
    public FadeGroup rushReward = null!;
    public Label rushRewardText = null!;

    /// <summary>Set once an advert has been watched.</summary>
    public bool reward;

    /// <summary>
    /// What the run had already paid by the time this screen opened, kept so that an advert adds
    /// only the difference.
    /// </summary>
    int caught;

    protected override Banner Header => new(rushOutline, rushBody, rushText);
    protected override FadeGroup RewardBadge => rushReward;
    protected override string AdPlacement => "rush_completed";

    public void Show(int gems) => Open(InitGemRushComplete(gems));

    protected override void OnSceneStart()
    {
        // The base hooks the advert button's click up to WatchAd, so leaving this call out would
        // leave that button dead.
        base.OnSceneStart();
        rushText.Text = $"{WordTable.Get("gem_rush_complete.gem_rush")}\n{WordTable.Get("gem_rush_complete.complete")}";
        collectedText.Text = WordTable.Get("gem_rush_complete.collected");
    }

    protected override void PayForAdvert()
    {
        // With 20 caught and a multiplier of 3, the badge goes up to 60 but only 40 gems are
        // added, because the first 20 are in the player's hands already.
        var multiplied = caught * gameSettings.adsRewardMultiplier;
        Game.AddGems(multiplied - caught);
        rushRewardText.Text = multiplied.ToString();
        reward = true;
    }

    protected override IEnumerator<Wait> Leave() => HidGemRushComplete();

    IEnumerator<Wait> InitGemRushComplete(int gems)
    {
        // Has to be set before OfferButtons unlocks the advert, since PayForAdvert multiplies it.
        caught = gems;
        rushRewardText.Text = gems.ToString();
        foreach (var wait in Header.Draw(HeaderPause))
            yield return wait;
        rushReward.FadeTo(1, FadeSeconds);
        OfferButtons($"x{gameSettings.adsRewardMultiplier}");
    }

    IEnumerator<Wait> HidGemRushComplete()
    {
        foreach (var wait in Header.Erase())
            yield return wait;
        // Fades the badge, background and buttons together, and asks for the next level only once
        // the buttons are gone.
        FadeToNextLevel();
    }
}
