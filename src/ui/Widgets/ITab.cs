namespace Corvane.Windows;

/// <summary>One tab of a <see cref="Toolbar"/>.</summary>
public interface ITab
{
    string Name { get; }
    Texture? Icon { get; }
}
