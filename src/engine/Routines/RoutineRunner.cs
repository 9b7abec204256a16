/*
 * Keeps the started routines in one list and steps those that are due in each phase. Start runs a
 * routine's first step itself and Run the later ones. Stopping only marks a routine; Run drops it
 * after the loop, so the indexes hold while steps stop others.
 */
namespace Wobby.Engine;

enum RoutinePhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

static class RoutineRunner
{
    static readonly List<Routine> routines = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsOnActiveObject)
        {
            EngineConsole.Error($"A routine cannot start on {owner.SceneObject}, which is not active.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Run(RoutinePhase phase)
    {
        // The count is read once, so a routine started during a step waits for a later Run.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(phase))
                routines[i].Step();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => routines.Clear();
}
