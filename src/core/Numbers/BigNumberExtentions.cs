namespace Corvane.Core;

/// <summary>Short forms, the compressed form and scaling of big integers.</summary>
public static class BigNumberExtentions
{
    const int GroupLength = 3;
    const int Letters = 26;
    const int PowPrecision = 1000;
    const int MemoCapacity = 100;
    const int MemoLimit = 4096;

    // Bits kept beyond the leading part when it is worked out from bounds; the power of five loses one a squaring.
    const int GuardBits = 96;

    static readonly BigInteger CheckPrime = BigInteger.Pow(2, 127) - 1;

    static readonly Dictionary<(BigInteger Value, int Digits, bool KeepZeros), string> cachedBigIntegers = new(
        MemoCapacity
    );

    /// <summary>1234567 is "1,23M", and 1000000 is "1M".</summary>
    public static string ToPrettyString(this BigInteger value) => ShortForm(value, 2, keepZeros: false);

    public static string ToPrettyFracturedString(this BigInteger value, int symbolsAfterComa) =>
        ShortForm(value, symbolsAfterComa, keepZeros: false);

    /// <summary>1234567 is "1,2M", and 1000000 is "1,0M".</summary>
    public static string ToFracturedPrettyString(this BigInteger value) => ShortForm(value, 1, keepZeros: true);

    /// <summary>
    /// The count of dropped digits followed by the leading ones, which keeps the order of numbers; 0 if that is too
    /// large. A negative number is not compressed.
    /// </summary>
    public static int ToCompressedInt(this BigInteger number, int presicionDigitsCount)
    {
        var text = number.ToString();
        if (number.Sign >= 0 && text.Length >= presicionDigitsCount)
            text = (text.Length - presicionDigitsCount) + text[..presicionDigitsCount];
        return int.TryParse(text, out var compressed) ? compressed : 0;
    }

    /// <summary>Below 10 the product is rounded up, so that a small amount still grows.</summary>
    public static BigInteger MultiplyByFloat(this BigInteger bigInt, float value, int precision)
    {
        var size = BigInteger.Abs(bigInt);
        if (size < 10)
            return new(MathF.Ceiling((int)bigInt * value));
        if (size < 1000)
            return new(MathF.Floor((int)bigInt * value));
        return bigInt * new BigInteger(precision * value) / precision;
    }

    public static BigInteger MultiplyByDouble(this BigInteger bigInt, double value, int precision) =>
        bigInt * new BigInteger(precision * value) / precision;

    public static BigInteger DivideByFloat(this BigInteger bigInt, float value, int precision)
    {
        var divisor = new BigInteger(precision * value);
        return bigInt * precision / (divisor.IsZero ? 1 : divisor);
    }

    /// <summary>A power in floating point while it is small, and in fixed point from there on.</summary>
    public static BigInteger BigNumberPow(float number, long power)
    {
        if (power == 0)
            return 1;

        var small = number;
        long reached = 1;
        for (; reached < power && small <= PowPrecision; reached++)
            small *= number;

        var result = new BigInteger(small);
        for (; reached < power; reached++)
            result = result.MultiplyByFloat(number, PowPrecision);
        return result;
    }

    static string ShortForm(BigInteger value, int digits, bool keepZeros)
    {
        if (cachedBigIntegers.TryGetValue((value, digits, keepZeros), out var known))
            return known;
        if (cachedBigIntegers.Count >= MemoLimit)
            cachedBigIntegers.Clear();

        var (leading, length) = LeadingDigits(BigInteger.Abs(value), GroupLength + Math.Max(0L, digits));
        var text = Shorten(leading, length, digits, keepZeros);
        return cachedBigIntegers[(value, digits, keepZeros)] = value.Sign < 0 ? "-" + text : text;
    }

    /// <summary>
    /// At least the first <paramref name="count"/> digits of a number that has as many, and how many it has in all.
    /// The whole text of a score read back from a large statistic, with millions of digits, took minutes to write.
    /// </summary>
    static (string Leading, int Length) LeadingDigits(BigInteger number, long count)
    {
        // A number of b bits is at least 2^(b - 1), so it has more than (b - 1) log10 2 digits, even if this rounds up,
        // and at most two more. Fewer are dropped, so the leading part keeps at least count digits and about two more,
        // and its length and the dropped ones add up to the whole length.
        var fewest = (long)((number.GetBitLength() - 1) * Math.Log10(2));
        var dropped = (int)Math.Max(0, fewest - count);
        if (dropped == 0)
        {
            var whole = number.ToString();
            return (whole, whole.Length);
        }

        // Four bits hold a digit.
        var (least, most) = Bounds(number, dropped, GuardBits + 4 * (count + 2));
        var leading = (
            least == most || OnTheCut(number, most, dropped)
                ? most
                // Dividing by two to the power first leaves a smaller power of five to make.
                : (number >> dropped) / BigInteger.Pow(5, dropped)
        ).ToString();
        return (leading, leading.Length + dropped);
    }

    /// <summary>
    /// The least and the most that the number without its last <paramref name="dropped"/> digits can be, from its
    /// leading bits and bounds on the power of five kept to <paramref name="bits"/> bits; they differ only when zeros
    /// or nines at the cut leave them on either side of a whole number. The whole power of five has millions of bits
    /// for the largest scores and took most of a second.
    /// </summary>
    static (BigInteger Least, BigInteger Most) Bounds(BigInteger number, int dropped, long bits)
    {
        // low * 2^scale <= 5^power <= high * 2^scale for the power reached so far. Squaring and multiplying by five
        // keep both sides, and cutting back to the precision rounds the lower one down and the upper one up.
        BigInteger low = 1,
            high = 1;
        long scale = 0;
        for (var bit = 31 - BitOperations.LeadingZeroCount((uint)dropped); bit >= 0; bit--)
        {
            (low, high, scale) = (low * low, high * high, scale * 2);
            if ((dropped >> bit & 1) == 1)
                (low, high) = (low * 5, high * 5);
            var cut = (int)Math.Max(0, high.GetBitLength() - bits);
            if (cut > 0)
                (low, high, scale) = (low >> cut, (high >> cut) + 1, scale + cut);
        }

        // top * 2^rest <= number / 2^dropped < (top + 1) * 2^rest, so the quotient lies between these two.
        var rest = Math.Max(0, number.GetBitLength() - dropped - bits);
        var top = number >> (int)(dropped + rest);
        return (Scaled(top, rest - scale) / high, Scaled(top + 1, rest - scale) / low);

        BigInteger Scaled(BigInteger value, long shift) => shift >= 0 ? value << (int)shift : value >> (int)-shift;
    }

    /// <summary>
    /// Whether the number is <paramref name="cut"/> followed by <paramref name="dropped"/> zeros, as a score read back
    /// from a statistic is, which the bounds cannot tell from a number just below. It is told from the last bits and
    /// the remainder by a large prime; only a number below that agrees in its leading bits and differs by a multiple of
    /// 2^dropped times the prime passes wrongly, and ruling that out too would take the whole power of five.
    /// </summary>
    static bool OnTheCut(BigInteger number, BigInteger cut, int dropped) =>
        BigInteger.TrailingZeroCount(number) >= dropped
        && number % CheckPrime == cut * BigInteger.ModPow(10, dropped, CheckPrime) % CheckPrime;

    /// <param name="leading">The number's first digits, as many as the short form shows or all of them.</param>
    static string Shorten(string leading, int length, int digits, bool keepZeros)
    {
        if (length <= GroupLength)
            return leading;

        var headLength = (length - 1) % GroupLength + 1;
        var head = leading[..headLength];
        var fraction = leading.Substring(headLength, digits);
        var suffix = GetStringModifier((length + GroupLength - 1) / GroupLength);
        return keepZeros || fraction != DuplicateSymbol('0', digits) ? $"{head},{fraction}{suffix}" : head + suffix;
    }

    static string GetStringModifier(int numberOfThousands) =>
        numberOfThousands switch
        {
            2 => "K",
            3 => "M",
            4 => "B",
            5 => "T",
            _ => $"{(char)('a' + (numberOfThousands - 5) / Letters)}{(char)('a' + (numberOfThousands - 5) % Letters)}",
        };

    static string DuplicateSymbol(char symbol, int numberOfTimes) => new(symbol, Math.Max(0, numberOfTimes));
}
