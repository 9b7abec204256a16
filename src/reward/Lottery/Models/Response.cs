using Corvane.Core;

namespace ZentariSDK.Lottery.Models;

/// <summary>What every answer of a lottery function begins with.</summary>
public class Response
{
    public int code;
    public string error = "";

    internal bool Succeeded => code == CloudScriptResponse.Success;
}
