namespace Corvane.Core;

/// <summary>Small operations on lists, numbers, paths and colours.</summary>
public static class ExtentionMethods
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count - 1; n > 0; n--)
        {
            var k = Dice.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Any one of the elements, or the default when there are none.</summary>
    public static T? Random<T>(this IEnumerable<T> collection) =>
        collection.ToList() is { Count: > 0 } items ? Dice.Pick(items) : default;

    public static List<T> DeepCopy<T>(this List<T> list)
        where T : IDeepCopy<T> => list.ConvertAll(item => item.DeepCopy());

    /// <summary>The elements, each after all that it depends on and otherwise in their own order.</summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> source,
        Func<T, IEnumerable<T?>> dependencies,
        bool throwOnCycle = false
    )
    {
        List<T> sorted = [];
        HashSet<T> visited = [];
        foreach (var element in source)
            Visit(element);
        return sorted;

        void Visit(T element)
        {
            if (visited.Add(element))
            {
                foreach (var dependency in dependencies(element).OfType<T>())
                    Visit(dependency);
                sorted.Add(element);
            }
            else if (throwOnCycle && !sorted.Contains(element))
                throw new InvalidOperationException("Cyclic dependency found");
        }
    }

    public static bool IsValid(this float num) => float.IsFinite(num);

    public static string RemoveExtention(this string path) => path[..^Path.GetExtension(path).Length];

    /// <summary>Carries a value from one range over to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <inheritdoc cref="Remap(float, float, float, float, float)"/>
    public static float Remap(this int value, float from1, float to1, float from2, float to2) =>
        Remap((float)value, from1, to1, from2, to2);

    public static void CopyToClipboard(this string str) => Runtime.Host.CopyToClipboard(str);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The quotient to within one part in <paramref name="precision"/>, or 0 for a divisor of 0.</summary>
    public static float DivideFloat(this BigInteger a, BigInteger b, int precision) =>
        b.IsZero ? 0 : (float)(a * precision / b) / precision;

    /// <summary>The base value times the coefficient to the power of the exponent, in fixed point.</summary>
    public static BigInteger BigPow(this float coefficient, BigInteger baseValue, int exponent, int precision) =>
        baseValue
        * BigInteger.Pow(new BigInteger(precision * coefficient), exponent)
        / BigInteger.Pow(precision, exponent);
}
