namespace Wobby.Engine;

static class Keys
{
    /// <summary>The values of the keys on either side of a time, and how far the time is from one to the other.</summary>
    public static (T From, T To, float Share) Around<T>((float Time, T Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return (keys[0].Value, keys[0].Value, 0);

        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time < after.Time)
                return (before.Value, after.Value, (time - before.Time) / (after.Time - before.Time));
        }
        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
