namespace Corvane.Core;

/// <summary>A save record that can be kept at the backend.</summary>
public interface ICloudSave
{
    /// <summary>What the player is shown of it: the localization key of each value's name, and the value.</summary>
    IEnumerable<(string NameKey, string Value)> GetValuesDescription();

    /// <summary>Unix seconds.</summary>
    long SaveTimestamp { get; }
}
