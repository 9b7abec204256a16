namespace Wobby.Content;

/// <summary>Shares a row's width out evenly among its active children, however many there are.</summary>
public sealed class EvenWidths : Component
{
    StackLayout row = null!;

    protected override void OnWake() => row = SceneObject.Require<StackLayout>();

    protected override void OnFrame()
    {
        var (children, count) = (SceneObject.Children, 0);
        for (var i = 0; i < children.Count; i++)
            count += children[i].Active ? 1 : 0;

        var width = (SceneObject.Rect!.Size.X + row.Spacing) / Math.Max(1, count) - row.Spacing;
        for (var i = 0; i < children.Count; i++)
            children[i].Wide(width);
    }
}
