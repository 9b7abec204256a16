/*
 * Runs a named backend function and hands back its value together with a response code, so a
 * caller reads failure from the code and not from a rejected promise. ExecuteCloudScript sends the
 * request; an answer goes through Read and, for script errors, CodeOf, while a failed request goes
 * through HandleError. HandleError also tells the authentication module when the service cannot be
 * reached, which needs the auth field that OnInit fills.
 */
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

/// <summary>Calls backend functions, and turns every way in which that can end into a response code.</summary>
[DependsOnModules(typeof(ICloudAuthentication))]
public sealed class PlayfabCloudScriptManager : Module, ICloudScriptManager
{
    ICloudAuthentication? auth;

    protected override bool EnableDebugLog => Device.IsEditor;

    public IPromise<(T?, CloudScriptResponseCode)> ExecuteCloudScript<T>(
        string method,
        object? args,
        bool logStreamEvent,
        bool executeLatestRevision
    )
    {
        var call = Promise<(T?, CloudScriptResponseCode)>.Create();
        var revision = executeLatestRevision ? FunctionRevision.Latest : FunctionRevision.Live;
        try
        {
            Backend.Client.Send(
                new RunFunction(method, args, logStreamEvent, revision),
                outcome => call.Resolve(Read<T>(outcome)),
                error => call.Resolve((default, HandleError(method, error)))
            );
        }
        catch (Exception refusal)
        {
            // Whatever the send throws ends here, so the caller gets a code with a default value
            // and no exception.
            LogError(refusal.Message);
            call.Resolve((default, CloudScriptResponseCode.NotLoggedIn));
        }
        return call;
    }

    protected override void OnInit()
    {
        base.OnInit();
        auth = App.GetModule<ICloudAuthentication>();
    }

    (T?, CloudScriptResponseCode) Read<T>(FunctionOutcome outcome)
    {
        Log($"Cloud Script Call Response: {Json.Write(outcome)}");
        // The script error is looked at first, so text returned beside an error is ignored.
        if (outcome.ScriptError is { } scriptError)
            return (default, CodeOf(scriptError));
        if (outcome.ReturnedText is not { } text)
            return (default, CloudScriptResponseCode.EmptyResponse);
        // JSON null would parse without an exception and give no value, so it is caught here: "
        // null " trims to "null" and ends as InvalidJson, while no text at all is EmptyResponse.
        if (text.Trim() is "" or "null")
            return (default, CloudScriptResponseCode.InvalidJson);

        try
        {
            return (Json.Read<T>(text), CloudScriptResponseCode.OK);
        }
        catch (Exception fault)
        {
            EngineConsole.Exception(fault);
            return (default, CloudScriptResponseCode.InvalidJson);
        }
    }

    CloudScriptResponseCode HandleError(string method, BackendError error)
    {
        Log($"Cloud Script Call Error - {method}: {error.Error}");
        // Only ServiceUnavailable counts as a lost connection. Other errors leave the connection
        // state alone.
        if (error.Error != BackendErrorCode.ServiceUnavailable)
            return CloudScriptResponseCode.BadRequest;

        auth?.NotifyAboutDisconnect();
        return CloudScriptResponseCode.NoInternet;
    }

    static CloudScriptResponseCode CodeOf(string scriptError) =>
        scriptError switch
        {
            FunctionOutcome.NotFound => CloudScriptResponseCode.CloudFunctionNotFound,
            FunctionOutcome.Crashed => CloudScriptResponseCode.ScriptException,
            _ => CloudScriptResponseCode.BadRequest,
        };
}
