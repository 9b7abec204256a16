using System.Globalization;

namespace Corvane.Utils;

public sealed partial class Expose
{
    public static bool IsNumber(object? v) =>
        Unwrap(v) is sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal;

    public static decimal ToDecimal(object? v) => Parse<decimal>(v, NumberStyles.Float);

    /// <summary>Fails for a number with a fraction.</summary>
    public static int ToInt(object? v) => Parse<int>(v, NumberStyles.Integer);

    public static Expose? operator +(Expose left, Expose right) => Addition(left, right.Value);

    public static Expose? operator +(Expose left, object? right) => Addition(left, Unwrap(right));

    public static Expose? operator +(object? left, Expose right) => Addition(FromObject(left), right.Value);

    public static Expose? operator -(Expose left, Expose right) => Subtraction(left, right.Value);

    public static Expose? operator -(Expose left, object? right) => Subtraction(left, right);

    public static Expose? operator -(object? left, Expose right) => Subtraction(FromObject(left), right.Value);

    static Expose? Addition(Expose left, object? right) =>
        IsNumber(left) && IsNumber(right)
            ? Attempt(() => Compute(left, right, Operation.op_Addition))
            : Attempt(() => CallOperator(left, right, Operation.op_Addition))
                ?? (left.Value is string || right is string ? FromObject(string.Concat(left.Value, right)) : null);

    static Expose? Subtraction(Expose left, object? right) => DoOperation(left, right, Operation.op_Subtraction);

    /// <summary>By the left type's own operator, else by plain arithmetic; none if neither works.</summary>
    static Expose? DoOperation(Expose left, object? right, Operation op) =>
        Attempt(() => CallOperator(left, right, op)) ?? Attempt(() => Compute(left, right, op));

    static Expose CallOperator(Expose left, object? right, Operation op) =>
        FromType(left.Type).Call(op.ToString(), left.Value, right);

    static Expose Compute(Expose left, object? right, Operation op) =>
        FromObject(
            op switch
            {
                Operation.op_Equality => ToDecimal(left) == ToDecimal(right),
                Operation.op_Inequality => ToDecimal(left) != ToDecimal(right),
                Operation.op_GreaterThan => ToDecimal(left) > ToDecimal(right),
                Operation.op_LessThan => ToDecimal(left) < ToDecimal(right),
                Operation.op_GreaterThanOrEqual => ToDecimal(left) >= ToDecimal(right),
                Operation.op_LessThanOrEqual => ToDecimal(left) <= ToDecimal(right),
                Operation.op_BitwiseAnd => ToInt(left) & ToInt(right),
                Operation.op_BitwiseOr => ToInt(left) | ToInt(right),
                Operation.op_ExclusiveOr => ToInt(left) ^ ToInt(right),
                Operation.op_LeftShift => ToInt(left) << ToInt(right),
                Operation.op_RightShift => ToInt(left) >> ToInt(right),
                Operation.op_Addition => ToDecimal(left) + ToDecimal(right),
                Operation.op_Subtraction => ToDecimal(left) - ToDecimal(right),
                Operation.op_Division => ToDecimal(left) / ToDecimal(right),
                Operation.op_Modulus => ToDecimal(left) % ToDecimal(right),
                Operation.op_Multiply => ToDecimal(left) * ToDecimal(right),
                _ => throw new NotSupportedException($"{op} takes no two operands."),
            }
        );

    static T Parse<T>(object? v, NumberStyles styles)
        where T : INumber<T>
    {
        var value = Unwrap(v);
        if (!IsNumber(value))
            throw new InvalidCastException($"{value ?? "null"} ({TypeOf(value)}) can not cast to {typeof(T)}.");
        var culture = CultureInfo.InvariantCulture;
        return T.Parse(string.Create(culture, $"{value}"), styles, culture);
    }

    /// <summary>The names of the operator methods.</summary>
    enum Operation
    {
        op_Equality,
        op_Inequality,
        op_GreaterThan,
        op_LessThan,
        op_GreaterThanOrEqual,
        op_LessThanOrEqual,
        op_BitwiseAnd,
        op_BitwiseOr,
        op_Addition,
        op_Subtraction,
        op_Division,
        op_Modulus,
        op_Multiply,
        op_LeftShift,
        op_RightShift,
        op_ExclusiveOr,
        op_UnaryNegation,
        op_UnaryPlus,
        op_LogicalNot,
        op_OnesComplement,
        op_False,
        op_True,
        op_Increment,
        op_Decrement,
    }
}
