/*
 * Checks Expose, a wrapper that reaches members, operators and types at run time, mostly against
 * the nested class Safe, whose members are largely not public. Of wraps a plain value, and the
 * tests then use the wrapper's calls, operators and conversions, reading results back through
 * Value or As. A member that does not fit is expected to throw MissingMemberException, whereas
 * comparing unlike values gives false and an impossible difference gives null.
 */
using System.Reflection;
using Corvane.Utils;

namespace Corvane.Windows.Tests;

public class ExposeTests
{
    static Expose Of(object? value) => Expose.FromObject(value);

    [Fact]
    public void Private_members_are_reached_by_name_and_fall_back_on_the_indexer()
    {
        var safe = Expose.FromType(typeof(Safe)).New(Of(3));

        safe.Set("Code", 5);
        // The constructor got 3, so this stores 4. Safe has no member called note, so the next
        // line ends up in its string indexer.
        safe["coins"] = Of(safe.Get("coins").As<int>() + 1);
        safe.Set("note", "hello");

        Assert.Equal("4 5 hello", $"{safe["coins"]} {safe["Code"]} {safe["note"]}");
        Assert.Equal(["a", "b"], Of("ab").Select(letter => letter.ToString()));
        // Safe is not enumerable, so its wrapper yields nothing instead of throwing.
        Assert.Empty(safe);
        Assert.Contains("Safe.nothing", Assert.Throws<MissingMemberException>(() => safe.Get("nothing")).Message);
        // The only indexer takes a string key, so the number 1 does not fit it.
        Assert.Contains("Safe.Indexer", Assert.Throws<MissingMemberException>(() => safe.Set(1, 2)).Message);
        Assert.Contains(".ctor(System.String)", Assert.Throws<MissingMemberException>(() => safe.New("x")).Message);
    }

    [Fact]
    public void A_call_picks_the_fitting_overload_or_delegate_and_passes_errors_on()
    {
        var safe = Of(new Safe(1));

        Assert.Equal("none", safe.Call("Open").Value);
        Assert.Equal("key 2", safe.Call("Open", Of(2)).Value);
        Assert.Equal(6, safe.Call("triple", 2).Value);
        Assert.Equal("String", safe.Call<string>("NameOf").Value);
        // Assert.Throws wants the exact type, so an error still wrapped in reflection's
        // TargetInvocationException would fail here.
        Assert.Throws<TimeoutException>(() => safe.Call("Jam"));
        Assert.Throws<MissingMemberException>(() => safe.Call("triple", "wrong"));
        // Open exists, but neither overload has a type parameter to take int.
        Assert.Throws<MissingMemberException>(() => safe.Call<int>("Open"));
    }

    [Fact]
    public void Comparisons_cross_number_types_and_never_throw()
    {
        Assert.True(Of(3) == Of(3.0) && Of(3) < 4.5 && 4.5 > Of(3) && Of(null) == Of(null));
        Assert.True(5 >= Of(5) && 5 <= Of(5) && Of(5) <= 5 && Of("b") > "a");
        Assert.True(Of(TimeSpan.MaxValue) > TimeSpan.Zero && Of("a") != "b" && Of("a") == "a");
        // Text and a number have no order, so both directions must be false.
        Assert.False(5 > Of(5) || 5 < Of(5) || Of("a") > 3 || Of("a") < 3);
    }

    [Fact]
    public void Sums_and_differences_use_decimals_operators_or_text()
    {
        Assert.Equal(5m, (Of(2) + Of(3))?.Value);
        Assert.Equal(1.5m, (4 - Of(2.5f))?.Value);
        Assert.Equal(TimeSpan.FromTicks(3), (Of(TimeSpan.FromTicks(1)) + TimeSpan.FromTicks(2))?.Value);
        Assert.Equal("ab3", (Of("ab") + 3)?.Value);
        Assert.Equal("x", (Of(null) + "x")?.Value);
        // No subtraction fits text and a bool, and the result is null rather than an exception.
        Assert.Null(Of("a") - Of(true));
    }

    [Fact]
    public void Only_numbers_convert_and_only_whole_ones_to_integers()
    {
        Assert.Equal(7, Expose.ToInt(Of(7L)));
        // 1e20 exceeds the range of long, so a conversion by way of long would fail here.
        Assert.Equal(1e20m, Expose.ToDecimal(1e20));
        Assert.Throws<FormatException>(() => Expose.ToInt(2.5f));
        Assert.Equal(
            "null (System.Object) can not cast to System.Decimal.",
            Assert.Throws<InvalidCastException>(() => Expose.ToDecimal(null)).Message
        );
    }

    [Fact]
    public void Types_are_found_by_any_name_that_only_they_bear()
    {
        Assert.Equal(typeof(ExposeTests), Expose.GetType(nameof(ExposeTests)));
        Assert.Equal(typeof(List<int>), Expose.GetType("System.Collections.Generic.List`1", "System.Int32"));
        // Namesakes.Level shares only the short name, so the match on the full name wins and the
        // lookup is not ambiguous.
        Assert.Equal(typeof(Level), Expose.GetType("Level"));
        Assert.Null(Expose.GetType("NoSuchType"));
        // Many nested collection types are called Enumerator, so the short name cannot decide.
        Assert.Throws<AmbiguousMatchException>(() => Expose.GetType("Enumerator"));
        Assert.StartsWith(
            "Missing generic type parameter",
            Assert.Throws<ArgumentException>(() => Expose.GetType(typeof(List<>))).Message
        );
        Assert.True(Expose.Is(typeof(List<int>), typeof(IEnumerable<>)));
    }

    /// <summary>Shares its short name with the game's level, for which that is also the full name.</summary>
    static class Namesakes
    {
        public sealed class Level;
    }

    sealed class Safe(int startingCoins)
    {
        readonly Dictionary<string, string> notes = [];
        internal Func<int, int> triple = number => 3 * number;
        internal int coins = startingCoins;

        int Code { get; set; }

        public string this[string key]
        {
            get => notes[key];
            set => notes[key] = value;
        }

        string Open(int key) => $"key {key}";

        string Open() => "none";

        string NameOf<T>() => typeof(T).Name;

        void Jam() => throw new TimeoutException();
    }
}
