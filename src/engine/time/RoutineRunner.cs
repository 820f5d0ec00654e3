/*
 * Steps routines in the order they were started; Start runs a new one at once, up to its first
 * wait.
 */
namespace EightSeats.Engine;

internal sealed class RoutineRunner(App app)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(app);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            // Stop leaves the list as it is, so a routine may cause this call while Step walks it.
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // Routines started on the way have had their turn already.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Step(app);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
