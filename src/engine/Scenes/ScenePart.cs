namespace Wobby.Engine;

/// <summary>What an object tree is declared from: scene objects and components.</summary>
public abstract class ScenePart
{
    private protected ScenePart() { }

    public bool IsDestroyed { get; internal set; }
}
