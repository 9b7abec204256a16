namespace Corvane.Core;

/// <summary>Runs routines for code that has no active object of its own.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface ICoroutineManager : IModule
{
    Routine Begin(IEnumerator<Wait> routine);

    /// <summary>A routine that the handle held before is not stopped.</summary>
    void Begin(IEnumerator<Wait> routine, ref Routine? handle);

    void Stop(ref Routine? handle);
}
