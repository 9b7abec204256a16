namespace Corvane.Core;

public delegate void ValueHanlder<T>(T value);

public delegate void ValueDeltaHadnler<T>(T oldValue, T newValue);

/// <summary>A value that can be read and watched, but not set.</summary>
public interface IStatefulEvent<T>
{
    event ValueHanlder<T> OnValueChanged;
    event ValueDeltaHadnler<T> OnValueChangedDelta;

    T Value { get; }
}
