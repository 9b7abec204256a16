namespace Corvane.Core;

/// <summary>The owner's side of an <see cref="IStatefulEvent{T}"/>. Two are equal when their values are.</summary>
public class StatefulEvent<T>(T defaultValue) : IStatefulEvent<T>
{
    const int HashSeed = -1937169414;

    public event ValueHanlder<T> OnValueChanged = static _ => { };
    public event ValueDeltaHadnler<T> OnValueChangedDelta = static (_, _) => { };

    public T Value { get; private set; } = defaultValue;

    /// <summary>Raises both events, also when the value is the one it had.</summary>
    public void SetValue(T newValue)
    {
        var oldValue = Value;
        Value = newValue;
        OnValueChanged(newValue);
        OnValueChangedDelta(oldValue, newValue);
    }

    public void SetValueWithoutNotify(T newValue) => Value = newValue;

    public override bool Equals(object? obj) =>
        obj is StatefulEvent<T> other && EqualityComparer<T>.Default.Equals(Value, other.Value);

    public override int GetHashCode() => unchecked(HashSeed + (Value?.GetHashCode() ?? 0));

    public override string ToString() => Value?.ToString() ?? "";
}
