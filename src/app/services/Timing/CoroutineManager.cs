/*
 * Starts routines on this module; Stop also clears the caller's handle, so a second Stop or a null
 * handle does nothing.
 */
namespace Corvane.Timing;

[DefaultModule, DisallowCustomModuleBehaviours]
public sealed class CoroutineManager : BehaviourModule, ICoroutineManager
{
    public Routine Begin(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void Begin(IEnumerator<Wait> routine, ref Routine? handle) => handle = Begin(routine);

    public void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }
}
