namespace Corvane.SharedData;

public enum ProgressItemStatus
{
    Active,
    Completed,
    Rewarded,
    OnCooldown,

    /// <summary>The tracker's answer for an id that has no config or no record.</summary>
    Obsolete,
}
