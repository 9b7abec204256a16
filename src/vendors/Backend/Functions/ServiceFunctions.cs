namespace Wobby.Vendors;

static class ServiceFunctions
{
    [BackendFunction]
    static object GetWallet(FunctionCall call) => call.WalletAnswer;

    [BackendFunction]
    static object GetVersion(FunctionCall call)
    {
        var bundleId = call.Arguments<VersionQuery>().bundleId;
        return call.Title<ServiceSettings>().liveVersions.TryGetValue(bundleId, out var version)
            ? new { code = AnswerCode.Ok, version }
            : throw new Refusal(AnswerCode.NotFound, $"No version of \"{bundleId}\" is published");
    }

    sealed class VersionQuery
    {
        public string bundleId = "";
    }
}
