namespace Wobby.Engine;

/// <summary>The objects that are alive. An authored scene is a tree that is spawned into it.</summary>
public static class Scene
{
    static readonly Queue<ScenePart> doomed = new();

    internal static List<SceneObject> RootList { get; } = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Every object in the scene, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => RootList.ToArray().SelectMany(root => root.Tree());

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => Find(RootList, name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class =>
        RootList.Where(root => root.Active).SelectMany(root => root.GetAllInTree<T>()).FirstOrDefault();

    /// <summary>Spawns a scene. Unless it is additive, it replaces every root that does not survive scene loads.</summary>
    public static void Load(SceneObject scene, bool additive = false)
    {
        if (!additive)
        {
            foreach (var root in RootList.FindAll(root => !root.SurvivesSceneLoads))
                root.DestroyNow();
        }
        scene.Spawn();
    }

    internal static void DestroyLater(ScenePart part) => doomed.Enqueue(part);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var part))
        {
            if (part is Component component)
            {
                component.TearDown();
                component.SceneObject.Remove(component);
            }
            else
                ((SceneObject)part).DestroyNow();
        }
    }

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in Objects.SelectMany(sceneObject => sceneObject.Components).ToList())
        {
            if (component.IsOnActiveObject)
                component.Call(callback);
        }
    }

    internal static void Clear()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        DestroyDoomed();
        ComponentLoop.StartNewcomers();
    }

    static SceneObject? Find(IReadOnlyList<SceneObject> siblings, string name)
    {
        for (var i = 0; i < siblings.Count; i++)
        {
            var candidate = siblings[i];
            if (candidate.Active && (candidate.Name == name ? candidate : Find(candidate.Children, name)) is { } found)
                return found;
        }
        return null;
    }
}
