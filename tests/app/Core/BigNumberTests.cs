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
        Assert.Equal(8, new BigInteger(5).MultiplyByFloat(1.5f, 1000));
        Assert.Equal(3000, new BigInteger(2000).MultiplyByFloat(1.5f, 1000));
        Assert.Equal(700, new BigInteger(7).DivideByFloat(0.0001f, 100));
        Assert.Equal(BigInteger.Pow(2, 40), BigNumberExtentions.BigNumberPow(2, 40));
        Assert.Equal(7, BigNumberExtentions.BigNumberPow(7, -3));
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
        Assert.Equal(["Cannot parse big int 12a"], run.TakeErrors());
    }
}
