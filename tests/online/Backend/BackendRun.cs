/*
 * Runs the backend without the game, in an empty scene, and turns its callback requests into plain
 * calls. Ask, ErrorOf and Call go through Send, which runs until an answer comes; the caller picks
 * the outcome it expects, and the other one fails the test.
 */
namespace Wobby.Testing;

/// <summary>A run of the backend alone, spoken to through its client library.</summary>
public sealed class BackendRun()
    : HeadlessRun(
        new Product
        {
            Name = "Test",
            Assemblies = [typeof(Backend).Assembly],
            FirstScene = () => new SceneObject("Scene"),
        }
    )
{
    public static readonly CombinedInfoRequest Everything = new(GetPlayerProfile: true, GetUserAccountInfo: true);

    public string SavePath => Path.Combine(Host.DataFolder, "backend.json");

    /// <returns>The player's id.</returns>
    public string LogIn(string customId = "device-one") =>
        Ask(new CustomIdLogin(customId, "TEST", CreateAccount: true, Everything)).InfoResultPayload!.Profile!.PlayerId!;

    public T Ask<T>(IBackendRequest<T> request) => Assert.IsType<T>(Send(request));

    public BackendErrorCode ErrorOf<T>(IBackendRequest<T> request) => Assert.IsType<BackendError>(Send(request)).Error;

    /// <returns>The JSON that the backend function answers with.</returns>
    public string Call(string function, object? parameter = null) =>
        Ask(new RunFunction(function, parameter, false, FunctionRevision.Live)).ReturnedText!;

    object Send<T>(IBackendRequest<T> request)
    {
        object? answer = null;
        Backend.Client.Send(request, result => answer = result, error => answer = error);
        // An answer must not come from within Send itself; it arrives while WaitUntil lets the run
        // go on. Result and error share one variable, so the callers tell them apart by type.
        Assert.Null(answer);
        WaitUntil(() => answer is not null);
        return answer!;
    }
}
