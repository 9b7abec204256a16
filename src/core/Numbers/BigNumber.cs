/*
 * Holds a number in two forms, a BigInteger to calculate with and a text to store. The string
 * constructor parses at once, while a value that has only its text is parsed on the first read of
 * Value. OnBeforeWrite renews the text, which may be out of date until then, so arithmetic,
 * comparison, hashing and display go through Value. The operators calculate on BigInteger, and the
 * implicit conversions wrap the result again.
 */
namespace Corvane.Core;

/// <summary>An integer of any size that is stored as decimal text and shown in a short form.</summary>
public struct BigNumber : IEquatable<BigNumber>, IReadCallback, IWriteCallback
{
    const int HashSeed = 1101458105;

    [Authored]
    string? stringValue;

    /// <summary>
    /// Null means not parsed yet, as in a default instance, whose missing text then reads as 0.
    /// </summary>
    BigInteger? bigValue;

    public BigNumber(string? numberString)
    {
        bigValue = Parse(numberString);
        // Text that cannot be parsed is replaced by "0" as well, but "007" is kept as given until
        // the next write.
        stringValue = bigValue.Value.IsZero ? "0" : numberString;
    }

    public BigNumber(BigInteger number) => bigValue = number;

    public BigNumber(int number) => bigValue = number;

    public BigInteger Value
    {
        // The parsed number is remembered only in the copy of the struct it is read through.
        get => bigValue ??= Parse(stringValue);
        set => bigValue = value;
    }

    public static implicit operator BigNumber(int number) => new(number);

    public static implicit operator BigNumber(uint number) => new(new BigInteger(number));

    public static implicit operator BigNumber(BigInteger number) => new(number);

    public static implicit operator BigNumber(string? numberString) => new(numberString);

    // Without this one, a plain integer would fit the next two equally well.
    public static BigNumber operator +(BigNumber a, long b) => a.Value + b;

    public static BigNumber operator +(BigNumber a, BigInteger b) => a.Value + b;

    public static BigNumber operator +(BigNumber a, BigNumber b) => a.Value + b.Value;

    public static BigNumber operator -(BigNumber a, BigInteger b) => a.Value - b;

    public static BigNumber operator *(BigNumber a, BigInteger b) => a.Value * b;

    /// <summary>
    /// The quotient is cut towards zero, so 7 / 2 is 3 and -7 / 2 is -3; a zero divisor throws.
    /// </summary>
    public static BigNumber operator /(BigNumber a, BigInteger b) => a.Value / b;

    public static bool operator ==(BigNumber a, BigNumber b) => a.Value == b.Value;

    public static bool operator !=(BigNumber a, BigNumber b) => a.Value != b.Value;

    public static bool operator <(BigNumber a, BigNumber b) => a.Value < b.Value;

    public static bool operator >(BigNumber a, BigNumber b) => a.Value > b.Value;

    public static bool operator <=(BigNumber a, BigNumber b) => a.Value <= b.Value;

    public static bool operator >=(BigNumber a, BigNumber b) => a.Value >= b.Value;

    /// <summary>Undoes <see cref="BigNumberExtentions.ToCompressedInt"/>, with zeros for the digits it dropped.</summary>
    public static BigInteger FromCompressedInt(int comressedInt, int presicionDigitsCount)
    {
        var scale = BigInteger.Pow(10, presicionDigitsCount);
        // Numbers this short were stored without dropped digits: with a precision of 3, 123 stays
        // 123, while 4123 splits into 4 and 123 and gives 1230000.
        if (comressedInt < scale)
            return comressedInt;
        var (zeros, digits) = BigInteger.DivRem(comressedInt, scale);
        return digits * BigInteger.Pow(10, (int)zeros);
    }

    /// <summary>The count of trailing zeros followed by the leading digits, or 0 if that is too large.</summary>
    public int ConvertToCompressedInt(int presicionDigitsCount)
    {
        if (Value < 10)
            return 0;
        var zeros = 0;
        // The loop stops at 10, so 100 counts one zero and keeps "10" as its leading digits.
        for (var rest = Value; rest > 10 && rest % 10 == 0; rest /= 10)
            zeros++;
        // The count is joined as text, not added: 1200 with a precision of 2 gives "2" and "12",
        // so 212. Value must have at least presicionDigitsCount digits, or the slice throws.
        return int.TryParse(zeros + Value.ToString()[..presicionDigitsCount], out var compressed) ? compressed : 0;
    }

    public void OnBeforeWrite() => stringValue = Value.ToString();

    /// <summary>
    /// Replaces any number cached before the read. Unreadable text becomes 0 here without the error
    /// that Parse logs.
    /// </summary>
    public void OnAfterRead() => bigValue = BigInteger.TryParse(stringValue, out var number) ? number : 0;

    public bool Equals(BigNumber other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is BigNumber other && Equals(other);

    /// <summary>
    /// Hashing the number rather than the text keeps "007" and "7" equal in hash too.
    /// </summary>
    public override int GetHashCode() => unchecked(HashSeed + Value.GetHashCode());

    public override string ToString() => Value.ToPrettyString();

    static BigInteger Parse(string? text)
    {
        // Null or empty text counts as 0 without an error; other unreadable text is logged and
        // also gives 0.
        if (!BigInteger.TryParse(text, out var number) && !string.IsNullOrEmpty(text))
            EngineConsole.Error("Cannot parse big int " + text);
        return number;
    }
}
