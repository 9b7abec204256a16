using Corvane.SharedData;

namespace Corvane.ProgressTracker.UI;

/// <summary>The objects that a row shows while its item has this status.</summary>
[CopiedWithOwner]
public sealed class StatusElement
{
    public ProgressItemStatus status;
    public List<SceneObject> elements = [];
}
