namespace Corvane.Utils;

public sealed partial class Expose
{
    public override bool Equals(object? other) => other is Expose wrapper ? Equals(wrapper) : Equals(this, other);

    public bool Equals(Expose? other) => Equals(this, other);

    public static bool Equals(Expose? left, Expose? right) =>
        left?.Value is null ? right?.Value is null : Equals(left, right?.Value);

    /// <summary>Numbers are equal when their values are, whatever their types.</summary>
    public static bool Equals(Expose? left, object? right)
    {
        right = Unwrap(right);
        if (left?.Value is not { } value)
            return right is null;
        return Attempt(() => left.Call(nameof(Operation.op_Equality), right).Value as bool?)
            ?? Attempt<bool?>(() => ToDecimal(left) == ToDecimal(right))
            ?? Attempt(() => left.Call(nameof(Equals), right).Value as bool?)
            ?? value.Equals(right);
    }

    public static int Compare(Expose? left, Expose? right) => Compare_Impl(left?.Value, right?.Value);

    public static int Compare(Expose? left, object? right) => Compare_Impl(left?.Value, Unwrap(right));

    public static int Compare_Impl(object? lv, object? rv) =>
        (lv, rv) switch
        {
            (null, null) => 0,
            (_, null) => 1,
            (IComparable comparable, _) => comparable.CompareTo(rv),
            _ => -1,
        };

    public static bool operator ==(Expose? left, Expose? right) => Equals(left, right);

    public static bool operator ==(Expose? left, object? right) => Equals(left, right);

    public static bool operator ==(object? left, Expose? right) => Equals(right, left);

    public static bool operator !=(Expose? left, Expose? right) => !Equals(left, right);

    public static bool operator !=(Expose? left, object? right) => !Equals(left, right);

    public static bool operator !=(object? left, Expose? right) => !Equals(right, left);

    public static bool operator >(Expose left, Expose right) => GreaterThan(left, right.Value);

    public static bool operator >(Expose left, object? right) => GreaterThan(left, right);

    public static bool operator >(object? left, Expose right) => LessThan(right, left);

    public static bool operator <(Expose left, Expose right) => LessThan(left, right.Value);

    public static bool operator <(Expose left, object? right) => LessThan(left, right);

    public static bool operator <(object? left, Expose right) => GreaterThan(right, left);

    public static bool operator >=(Expose left, Expose right) => !LessThan(left, right.Value);

    public static bool operator >=(Expose left, object? right) => !LessThan(left, right);

    public static bool operator >=(object? left, Expose right) => !GreaterThan(right, left);

    public static bool operator <=(Expose left, Expose right) => !GreaterThan(left, right.Value);

    public static bool operator <=(Expose left, object? right) => !GreaterThan(left, right);

    public static bool operator <=(object? left, Expose right) => !LessThan(right, left);

    static bool GreaterThan(Expose left, object? right) =>
        DoOperation(left, right, Operation.op_GreaterThan)?.Value as bool? ?? Attempt(() => Compare(left, right) > 0);

    static bool LessThan(Expose left, object? right) =>
        DoOperation(left, right, Operation.op_LessThan)?.Value as bool? ?? Attempt(() => Compare(left, right) < 0);
}
