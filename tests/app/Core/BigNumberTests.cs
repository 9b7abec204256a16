/*
 * Checks how very large integers are shortened for display, packed into an int, scaled by
 * fractions and stored as JSON. The short forms are tested in three ways: against a few plain
 * cases, against a table that crosses the changes of suffix, and against random numbers whose
 * expected form WrittenWhole cuts from the full decimal text. Digits are cut and not rounded, and
 * a comma separates the fraction. Packed values hold the leading digits together with a count of
 * the digits dropped.
 */
namespace Corvane.Tests;

public class BigNumberTests
{
    [Theory]
    [InlineData("999", "999", "999")]
    [InlineData("1001", "1K", "1,0K")]
    [InlineData("1500", "1,50K", "1,5K")]
    [InlineData("999999", "999,99K", "999,9K")]
    [InlineData("1234567890", "1,23B", "1,2B")]
    [InlineData("1000000000000000", "1ab", "1,0ab")]
    [InlineData("-123456", "-123,45K", "-123,4K")]
    public void Short_forms_cut_and_never_round(string number, string pretty, string oneDigit)
    {
        Assert.Equal(pretty, new BigNumber(number).ToString());
        Assert.Equal(oneDigit, BigInteger.Parse(number).ToFracturedPrettyString());
    }

    /// <summary>
    /// Each row holds a number and its forms with two digits, with one digit that is kept even when
    /// zero, and with three digits. After K, M, B and T the suffix is a pair of letters that moves
    /// on every three orders of magnitude: ab at 10^15, az at 10^87, ba at 10^90. The first
    /// character simply runs on past z, so zz at 10^2037 is followed by {a at 10^2040.
    /// </summary>
    static readonly (BigInteger Number, string Pretty, string OneDigit, string ThreeDigits)[] ShortForms =
    [
        (0, "0", "0", "0"),
        (7, "7", "7", "7"),
        (42, "42", "42", "42"),
        (999, "999", "999", "999"),
        (1000, "1K", "1,0K", "1K"),
        (1001, "1K", "1,0K", "1,001K"),
        (1010, "1,01K", "1,0K", "1,010K"),
        (1050, "1,05K", "1,0K", "1,050K"),
        (1234, "1,23K", "1,2K", "1,234K"),
        (1500, "1,50K", "1,5K", "1,500K"),
        (9999, "9,99K", "9,9K", "9,999K"),
        (10000, "10K", "10,0K", "10K"),
        (12345, "12,34K", "12,3K", "12,345K"),
        (99999, "99,99K", "99,9K", "99,999K"),
        (100000, "100K", "100,0K", "100K"),
        (123456, "123,45K", "123,4K", "123,456K"),
        (999999, "999,99K", "999,9K", "999,999K"),
        (1000000, "1M", "1,0M", "1M"),
        (1005000, "1M", "1,0M", "1,005M"),
        (1234567, "1,23M", "1,2M", "1,234M"),
        (9999999, "9,99M", "9,9M", "9,999M"),
        (10000000, "10M", "10,0M", "10M"),
        (99999999, "99,99M", "99,9M", "99,999M"),
        (100000000, "100M", "100,0M", "100M"),
        (999999999, "999,99M", "999,9M", "999,999M"),
        (1000000000, "1B", "1,0B", "1B"),
        (1234567890, "1,23B", "1,2B", "1,234B"),
        (1000000000000, "1T", "1,0T", "1T"),
        (999999999999999, "999,99T", "999,9T", "999,999T"),
        (-1, "-1", "-1", "-1"),
        (-1000, "-1K", "-1,0K", "-1K"),
        (-1500, "-1,50K", "-1,5K", "-1,500K"),
        (-123456, "-123,45K", "-123,4K", "-123,456K"),
        (-1234567890, "-1,23B", "-1,2B", "-1,234B"),
        (Ten(15) - 1, "999,99T", "999,9T", "999,999T"),
        (Ten(15), "1ab", "1,0ab", "1ab"),
        (Ten(18) - 1, "999,99ab", "999,9ab", "999,999ab"),
        (Ten(18), "1ac", "1,0ac", "1ac"),
        (Ten(87) - 1, "999,99ay", "999,9ay", "999,999ay"),
        (Ten(87), "1az", "1,0az", "1az"),
        (Ten(90) - 1, "999,99az", "999,9az", "999,999az"),
        (Ten(90), "1ba", "1,0ba", "1ba"),
        (Ten(93) - 1, "999,99ba", "999,9ba", "999,999ba"),
        (Ten(93), "1bb", "1,0bb", "1bb"),
        (Ten(2037) - 1, "999,99zy", "999,9zy", "999,999zy"),
        (Ten(2037), "1zz", "1,0zz", "1zz"),
        (Ten(2040) - 1, "999,99zz", "999,9zz", "999,999zz"),
        (Ten(2040), "1{a", "1,0{a", "1{a"),
        (12 * Ten(2040), "12{a", "12,0{a", "12{a"),
        (-123 * Ten(2040), "-123{a", "-123,0{a", "-123{a"),
        (Ten(2043) - 1, "999,99{a", "999,9{a", "999,999{a"),
        (Ten(2043), "1{b", "1,0{b", "1{b"),
        (BigNumber.FromCompressedInt(999, 3), "999", "999", "999"),
        (BigNumber.FromCompressedInt(1100, 3), "1K", "1,0K", "1K"),
        (BigNumber.FromCompressedInt(1999, 3), "9,99K", "9,9K", "9,990K"),
        (BigNumber.FromCompressedInt(2123, 3), "12,30K", "12,3K", "12,300K"),
        (BigNumber.FromCompressedInt(3123, 3), "123K", "123,0K", "123K"),
        (BigNumber.FromCompressedInt(3999, 3), "999K", "999,0K", "999K"),
        (BigNumber.FromCompressedInt(20999, 3), "99,90ad", "99,9ad", "99,900ad"),
        (BigNumber.FromCompressedInt(50123, 3), "12,30an", "12,3an", "12,300an"),
        (BigNumber.FromCompressedInt(2038647, 3), "6,47{a", "6,4{a", "6,470{a"),
        (BigNumber.FromCompressedInt(9999999, 3), "999\u00E1b", "999,0\u00E1b", "999\u00E1b"),
        (BigInteger.Pow(2, 7000), "16,21{w", "16,2{w", "16,216{w"),
        (BigInteger.Pow(3, 4999), "1,34\u007Fl", "1,3\u007Fl", "1,346\u007Fl"),
        (-BigInteger.Pow(7, 3001), "-13,77\u0081j", "-13,7\u0081j", "-13,779\u0081j"),
        (Ten(4000) + 1, "10\u0094d", "10,0\u0094d", "10\u0094d"),
        (Ten(4001) - Ten(3990), "99,99\u0094d", "99,9\u0094d", "99,999\u0094d"),
    ];

    [Fact]
    public void Short_forms_of_every_size_keep_their_leading_digits_and_their_suffix()
    {
        Assert.Equal(
            ShortForms.Select(row => (row.Pretty, row.OneDigit, row.ThreeDigits)),
            ShortForms.Select(row =>
                (
                    row.Number.ToPrettyString(),
                    row.Number.ToFracturedPrettyString(),
                    row.Number.ToPrettyFracturedString(3)
                )
            )
        );
    }

    [Fact]
    public void A_score_read_back_from_the_largest_statistic_has_its_short_form()
    {
        // int.MaxValue is 2147483647, which unpacks to 647 followed by 2147483 zeros. That is
        // 2147486 digits, so two of them stand before the comma and the form starts with 64,7.
        var score = new BigNumber(BigNumber.FromCompressedInt(int.MaxValue, 3));

        Assert.Equal("64,70\u6BECs", score.ToString());
        Assert.Equal("64,7\u6BECs", score.Value.ToFracturedPrettyString());
    }

    [Fact]
    public void Short_forms_of_random_numbers_match_the_ones_written_from_their_whole_text()
    {
        // The fixed seed gives the same numbers on every run, so a failure can be repeated.
        var random = new Random(20261229);
        var numbers = new List<BigInteger>();
        for (var i = 0; i < 150; i++)
        {
            // Sizes spread evenly over the orders of magnitude, up to some ten thousand digits.
            var power = (int)Math.Pow(10, random.NextDouble() * 4);
            // A byte holds about 2.4 decimal digits, so half as many bytes as the power gives
            // numbers of up to roughly 1.2 times that many digits.
            var bytes = new byte[random.Next(1, power / 2 + 2)];
            random.NextBytes(bytes);
            // The neighbours of a power of ten differ in length and in suffix. For power 6, 999999
            // has to give 999,99K while 1000000 gives 1M.
            numbers.AddRange([
                new BigInteger(bytes, isUnsigned: true),
                random.Next(1, 1000) * Ten(power),
                Ten(power) - 1,
                Ten(power),
                Ten(power) + 1,
                Ten(power) - BigInteger.Pow(2, power),
                // Agrees with the power of ten by the large prime that tells a number on the cut, not in its last bits.
                Ten(power) - (BigInteger.Pow(2, 127) - 1),
                -random.Next(1, 1000) * Ten(power) - random.Next(0, 2),
            ]);
        }

        // The expected side comes first, in the order two digits, one digit with zeros kept, three
        // digits. The actual side has to list its calls in the same order.
        Assert.Equal(
            numbers.Select(number =>
                (WrittenWhole(number, 2, false), WrittenWhole(number, 1, true), WrittenWhole(number, 3, false))
            ),
            numbers.Select(number =>
                (number.ToPrettyString(), number.ToFracturedPrettyString(), number.ToPrettyFracturedString(3))
            )
        );
    }

    /// <summary>
    /// The short form cut from the number's whole text. Its suffix comes from the form with every digit after the
    /// comma, which is written from the whole text, and follows from the length alone.
    /// </summary>
    static string WrittenWhole(BigInteger number, int digits, bool keepZeros)
    {
        var text = BigInteger.Abs(number).ToString();
        // Up to three digits there is no suffix and nothing to cut, so the number is its own short
        // form, sign included.
        if (text.Length <= 3)
            return number.ToString();
        // Gives the 1 to 3 digits before the comma: a length of 4 gives 1, 5 gives 2, 6 gives 3
        // and 7 gives 1 again.
        var head = (text.Length - 1) % 3 + 1;
        var every = number.ToPrettyFracturedString(text.Length - head);
        // With sign, digits and comma stripped from the left, only the suffix remains. This works
        // because no suffix begins with one of those characters.
        var suffix = every.TrimStart('-').TrimStart("0123456789,".ToCharArray());
        // At least four digits are left here and what follows the head is a multiple of three, so
        // a cut of up to three digits stays inside the text.
        var fraction = text.Substring(head, digits);
        // The fraction is dropped as a whole or not at all. For 1500 it is 50 and stays, giving
        // 1,50K; for 1001 it is 00 and goes, giving 1K.
        var shown = keepZeros || fraction.Trim('0') != "" ? $"{text[..head]},{fraction}" : text[..head];
        return (number.Sign < 0 ? "-" : "") + shown + suffix;
    }

    /// <summary>
    /// The last three digits of the packed value are the leading digits, and what stands before
    /// them counts the digits dropped. 123456 becomes 3123, which is 123 with three digits gone,
    /// and unpacks to 123000. Numbers of up to three digits pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7)]
    [InlineData(999, 999, 999)]
    [InlineData(1000, 1100, 1000)]
    [InlineData(123456, 3123, 123000)]
    [InlineData(1000000000000, 10100, 1000000000000)]
    public void Compression_keeps_the_leading_digits_and_the_length(long number, int compressed, long expanded)
    {
        Assert.Equal(compressed, new BigInteger(number).ToCompressedInt(3));
        Assert.Equal(expanded, BigNumber.FromCompressedInt(compressed, 3));
    }

    [Fact]
    public void Scaling_works_in_fixed_point()
    {
        // The factor is scaled to a whole number first: 5 * 1500 / 1000 is 7.5, which becomes 8.
        // Unlike the short forms, this result is not simply cut.
        Assert.Equal(8, new BigInteger(5).MultiplyByFloat(1.5f, 1000));
        Assert.Equal(3000, new BigInteger(2000).MultiplyByFloat(1.5f, 1000));
        // At a scale of 100 the divisor 0.0001 is smaller than one step. The result equals 7 * 100
        // / 1, as if the divisor were one step, so there is no division by zero.
        Assert.Equal(700, new BigInteger(7).DivideByFloat(0.0001f, 100));
        Assert.Equal(BigInteger.Pow(2, 40), BigNumberExtentions.BigNumberPow(2, 40));
        // A negative exponent gives the base back instead of a fraction.
        Assert.Equal(7, BigNumberExtentions.BigNumberPow(7, -3));
        // 1.5 squared is 2.25, and 1000 times that is 2250, still exact in fixed point.
        Assert.Equal(2250, 1.5f.BigPow(1000, 2, 1000));
        Assert.Equal(2100, new BigNumber(1000).ConvertToCompressedInt(3));
    }

    [Fact]
    public void A_number_is_stored_as_its_text_and_a_bad_text_reads_as_zero()
    {
        using var run = HeadlessRun.Of();

        var stored = Json.Write(new BigNumber(1499) + 1);

        Assert.Equal("""{"stringValue":"1500"}""", stored);
        Assert.Equal(1500, Json.Read<BigNumber>(stored).Value);
        Assert.Equal(0, Json.Read<BigNumber>("""{"stringValue":"x"}""").Value);
        Assert.Equal(0, new BigNumber("12a").Value);
        // Only the text passed to the constructor is reported. The bad text inside the JSON turned
        // into zero without an error.
        Assert.Equal(["Cannot parse big int 12a"], run.TakeErrors());
    }

    static BigInteger Ten(int power) => BigInteger.Pow(10, power);
}
