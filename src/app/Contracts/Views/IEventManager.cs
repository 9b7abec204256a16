namespace Corvane.Core;

/// <summary>Routes the pointer to things in the world.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface IEventManager : IModule
{
    bool IsPointerHandledByUI { get; }

    void Register(IPhysics2DClick target);
    bool IsPhysics2DClicked();
}
