/// <summary>Marks a declaration with the keys that it needs in the word table.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class RequiredWordAttribute(params string[] requiredWords) : Attribute
{
    public readonly string[] requiredWords = requiredWords;
}
