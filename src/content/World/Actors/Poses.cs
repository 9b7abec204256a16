namespace Wobby.Content;

static class Poses
{
    /// <summary>Flattens a model by a share of its height, and widens it to match. A negative share stretches it.</summary>
    public static void Squash(SceneObject model, float by) => model.LocalScale = new(1 + by / 2, 1 - by, 1 + by / 2);
}
