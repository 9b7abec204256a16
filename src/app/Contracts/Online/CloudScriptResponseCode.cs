/*
 * Outcome paired with each ExecuteCloudScript result, which is usable only with OK.
 */
namespace Corvane.Core;

public enum CloudScriptResponseCode
{
    OK = 200,
    BadRequest = 400,
    NotLoggedIn = 403,
    EmptyResponse = 404,
    CloudFunctionNotFound = 405,
    ScriptException = 500,
    InvalidJson = 501,
    NoInternet = 502,
}
