/// <summary>Reads a promise as it stands now.</summary>
static class Outcomes
{
    /// <summary>None while it is pending, and after a rejection.</summary>
    public static T? Value<T>(this IPromise<T> promise)
        where T : struct
    {
        T? value = null;
        promise.Done(result => value = result);
        return value;
    }

    public static string? Error(this IPromise promise)
    {
        string? message = null;
        promise.Catch(error => message = error.Message);
        return message;
    }

    public static string? Error<T>(this IPromise<T> promise) => promise.Then(null).Error();
}
