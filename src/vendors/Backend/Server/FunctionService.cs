using System.Reflection;

namespace Wobby.Vendors;

/// <summary>Runs the methods marked <see cref="BackendFunctionAttribute"/>. There is only one revision of them.</summary>
sealed class FunctionService(AccountStore store, TitleData titleData)
{
    static readonly Dictionary<string, Func<FunctionCall, object?>> Functions = typeof(FunctionService)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(BackendFunctionAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<FunctionCall, object?>>());

    public object Run(Account player, string titleId, RequestBody request)
    {
        if (!Functions.TryGetValue(request.Name("Name"), out var function))
            return new { ScriptError = FunctionOutcome.NotFound };

        try
        {
            return new { Returned = function(new(player, titleId, titleData, request.Optional("Parameter"))) };
        }
        catch (Refusal refusal)
        {
            store.RollBack();
            return new { Returned = new { code = refusal.Code, error = refusal.Message } };
        }
        catch (Exception fault)
        {
            store.RollBack();
            EngineConsole.Warning($"The backend function {function.Method.Name} failed: {fault}");
            return new { ScriptError = FunctionOutcome.Crashed };
        }
    }
}
