namespace Wobby.Content;

/// <summary>The sizes of text, in canvas units.</summary>
public static class TypeScale
{
    public const float Display = 104;
    public const float Title = 68;
    public const float Heading = 50;
    public const float Body = 42;
    public const float Caption = 34;
}
