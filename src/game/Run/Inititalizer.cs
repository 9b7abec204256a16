/// <summary>A placeholder, which leaves its object as soon as it wakes.</summary>
public sealed class Inititalizer : Component
{
    protected override void OnWake() => Remove();
}
