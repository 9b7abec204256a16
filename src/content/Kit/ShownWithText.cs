namespace Wobby.Content;

/// <summary>Draws its object's plate only while a label has something to say.</summary>
public sealed class ShownWithText : Component
{
    public Label text = null!;

    protected override void OnFrame() => SceneObject.Require<Image>().Enabled = text.Text != "";
}
