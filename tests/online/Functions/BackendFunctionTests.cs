/*
 * Checks how calls to cloud functions turn into a typed answer and a response code, whether the
 * backend answers, fails or cannot be reached. The tests script Backend.Line or the title data
 * first, then call through ICloudScriptManager and read the outcome with ResultOf. The last test
 * looks at the requests instead, to see how arguments and flags are written.
 */
using Corvane.Core;
using static Corvane.Core.CloudScriptResponseCode;

namespace Wobby.Testing;

public sealed class BackendFunctionTests : IDisposable
{
    const string Function = "Probe";

    readonly AppRun app = OnlineApp.Start().Initialized();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An object becomes a record even when fields are missing: {} keeps the 500 that Answer starts
    /// with. No text at all is EmptyResponse, while the JSON null and text that does not fit the
    /// record are InvalidJson; of these, null alone logs no error.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"extra":[]}""", OK, 200, 0)]
    [InlineData("{}", OK, 500, 0)]
    [InlineData(null, EmptyResponse, null, 0)]
    [InlineData("null", InvalidJson, null, 0)]
    [InlineData("42", InvalidJson, null, 1)]
    [InlineData("""{"code":"fine"}""", InvalidJson, null, 1)]
    [InlineData("<html>", InvalidJson, null, 1)]
    public void Whatever_a_function_returns_becomes_a_record_or_a_code(
        string? returned,
        CloudScriptResponseCode expected,
        int? answerCode,
        int errorLines
    )
    {
        Backend.Line.Answer(Function, returned);

        var (answer, code) = app.ResultOf(Call());

        Assert.Equal((expected, answerCode, errorLines), (code, answer?.code, app.TakeErrors().Count));
    }

    [Fact]
    public void Failures_become_codes_and_only_an_unreachable_backend_ends_the_connection()
    {
        // Nothing has been scripted for Probe at this point, so the backend does not know the
        // function.
        Assert.Equal(CloudFunctionNotFound, CodeOfCall());
        Backend.Line.FailScript(Function, "CloudScriptTimedOut");
        Assert.Equal(BadRequest, CodeOfCall());
        Backend.Line.Fail(Function, BackendErrorCode.ServerFault);
        Assert.Equal(BadRequest, CodeOfCall());
        Backend.Server.TitleData.Set("ServiceSettings", "broken");
        Assert.Equal(ScriptException, CodeOfCall("GetWallet"));
        Assert.True(app.Auth.Connected.Value);

        Backend.Line.Offline = true;
        // Starts as true so that the check fails if the callback never runs. The connection must
        // already be marked as lost when the caller hears of the failure.
        var connectedWhenTold = true;
        var call = Call();
        call.Done(_ => connectedWhenTold = app.Auth.Connected.Value);
        Assert.Equal((NoInternet, false), (app.ResultOf(call).Code, connectedWhenTold));

        app.Auth.Logout();
        // Without a login the promise is settled by the time the call returns.
        Assert.Equal(PromiseState.Resolved, Call().CurrentState);
        Assert.Equal(NotLoggedIn, CodeOfCall());
    }

    [Fact]
    public void Arguments_and_flags_travel_as_json()
    {
        var sent = Backend.Line.Record(Function);
        var scripts = app.Module<ICloudScriptManager>();

        scripts.ExecuteCloudScript<Answer>(Function, new { id = "a" }, logStreamEvent: true);
        // A string argument is not taken for ready JSON: it is serialized again and travels as a
        // quoted, escaped string.
        scripts.ExecuteCloudScript<Answer>(Function, """{"n":1}""", executeLatestRevision: true);

        Assert.Equal(
            [
                """{"Name":"Probe","Parameter":{"id":"a"},"PlayStreamEvent":true,"Revision":0}""",
                """{"Name":"Probe","Parameter":"{\"n\":1}","PlayStreamEvent":false,"Revision":1}""",
            ],
            sent
        );
    }

    IPromise<(Answer? Result, CloudScriptResponseCode Code)> Call(string function = Function) =>
        app.Module<ICloudScriptManager>().ExecuteCloudScript<Answer>(function, null);

    CloudScriptResponseCode CodeOfCall(string function = Function) => app.ResultOf(Call(function)).Code;

    sealed class Answer
    {
        public int code = 500;
    }
}
