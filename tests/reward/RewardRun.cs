using System.Text.Json.Nodes;
using Wobby.Content;

namespace ZentariSDK.Tests;

/// <summary>The shipped application under a scene that holds nothing but its bootstrap.</summary>
sealed class RewardRun(Action? prepare = null)
    : HeadlessRun(
        WobbyGame.Product with
        {
            FirstScene = () => new SceneObject("Bootstrap", new ZentariBootstrap()),
            Prepare = AdvertVerbs.SkipPrivacyWindow + prepare,
        }
    )
{
    public static RewardRun Started(Action? prepare = null)
    {
        var run = new RewardRun(prepare);
        run.WaitUntil(() => Zentari.Initialized && Lottery.Lottery.Initialized);
        return run;
    }

    /// <summary>Publishes the shipped lottery rules with one of their parts replaced.</summary>
    public static void EditLotteries(string key, string json)
    {
        var rules = JsonNode.Parse(Backend.Server.TitleData.Get("LotteryConfig")!)!;
        rules[key] = JsonNode.Parse(json);
        Backend.Server.TitleData.Set("LotteryConfig", rules.ToJsonString());
    }

    public T Await<T>(IPromise<T> promise)
    {
        T result = default!;
        promise.Done(value => result = value);
        WaitUntil(() => promise.CurrentState == PromiseState.Resolved);
        return result;
    }

    /// <returns>The message that it was rejected with, or none if it resolved.</returns>
    public string? ErrorOf(IPromise promise)
    {
        string? message = null;
        promise.Catch(error => message = error.Message);
        WaitUntil(() => promise.CurrentState != PromiseState.Pending);
        return message;
    }
}
