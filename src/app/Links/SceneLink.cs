namespace Corvane.Core;

/// <summary>Names a scene; its text form is the scene's name.</summary>
public sealed class SceneLink : Link
{
    public override bool HasValue => !IsEmpty;

    public override string ToString() => GetName().RemoveExtention();
}
