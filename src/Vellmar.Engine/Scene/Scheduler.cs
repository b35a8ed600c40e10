/*
 * Holds the components and routines that need work each frame and drives them when World.Step
 * calls RunFrame. Enlist queues a component for its start and hands it to the phases whose
 * callback its type overrides; each phase merges newcomers when it next runs. Start takes a
 * routine's first step at once, and RunFrame resumes it between update and late update. The state
 * is static and unlocked, and Reset empties the lists.
 */
using System.Reflection;

namespace Vellmar.Engine;

[Flags]
enum Phases { None = 0, Fixed = 1, Update = 2, Late = 4 }

/// <summary>Runs one frame's callbacks and routines in their order.</summary>
static class Scheduler
{
    static readonly Phase Fixed = new(Phases.Fixed, nameof(Component.FixedUpdate), static c => c.FixedUpdate());
    static readonly Phase Update = new(Phases.Update, nameof(Component.Update), static c => c.Update());
    static readonly Phase Late = new(Phases.Late, nameof(Component.LateUpdate), static c => c.LateUpdate());
    static readonly Phase[] All = [Fixed, Update, Late];
    static readonly Dictionary<Type, Phases> PhasesByType = [];
    static readonly Queue<Component> Starting = new();
    static readonly List<Routine> Routines = [];
    static double fixedTime;

    public static void RunFrame()
    {
        RunStarts();
        // Catches up in whole steps and carries the rest over: with a step of 0.02 and 0.05
        // elapsed, it runs twice and leaves 0.01.
        for (; fixedTime + Clock.FixedDelta <= Clock.Time; fixedTime += Clock.FixedDelta) Fixed.Run();
        Update.Run();
        // The count is reread, so a routine started in this loop is reached too. Stopped ones stay
        // listed until the loop ends, which keeps the indexes valid.
        for (var i = 0; i < Routines.Count; i++) Routines[i].Resume();
        Routines.RemoveAll(static routine => !routine.IsRunning);
        RunStarts();
        Late.Run();
        RunStarts();
    }

    public static void Enlist(Component component, bool hasStarted)
    {
        if (!hasStarted) Starting.Enqueue(component);
        // Phases that already list the component are masked out, so enlisting it again cannot
        // double its calls.
        var wanted = PhasesOf(component.GetType()) & ~component.Listed;
        component.Listed |= wanted;
        foreach (var phase in All)
            if ((wanted & phase.Flag) != 0) phase.Joining.Add(component);
    }

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || owner.Object is not { IsActiveInScene: true })
        {
            Log.Warning($"{owner} is inactive and cannot run a routine.");
            routine.Stop();
            return routine;
        }
        owner.HasRoutines = true;
        // Listed before its first step, so that StopRoutinesOf can find it during that step.
        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopRoutinesOf(Component owner)
    {
        owner.HasRoutines = false;
        for (int i = 0, count = Routines.Count; i < count; i++)
            if (Routines[i].Owner == owner) Routines[i].Stop();
    }

    public static void Reset()
    {
        foreach (var phase in All) phase.Clear();
        Starting.Clear();
        Routines.Clear();
        fixedTime = 0;
    }

    static void RunStarts()
    {
        while (Starting.TryDequeue(out var component)) component.StartOnce();
    }

    // Most components override none of the per-frame callbacks, and so cost nothing per frame.
    static Phases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases)) return phases;
        foreach (var phase in All)
        {
            var method = type.GetMethod(phase.Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (method.DeclaringType != typeof(Component)) phases |= phase.Flag;
        }
        return PhasesByType[type] = phases;
    }

    sealed record Phase(Phases Flag, string Method, Action<Component> Callback)
    {
        readonly List<Component> members = [];

        public List<Component> Joining { get; } = [];

        public void Run()
        {
            // Newcomers merge only here, so a component enlisted during a phase waits for that
            // phase's next run.
            Tidy();
            for (var i = 0; i < members.Count; i++)
                if (members[i].IsReady) members[i].Call(Callback);
        }

        public void Clear()
        {
            members.Clear();
            Joining.Clear();
        }

        void Tidy()
        {
            // Closes gaps in place, keeping the order. A dropped member loses its flag, so that
            // Enlist can add it again.
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning) members[kept++] = members[i];
                else members[i].Listed &= ~Flag;
            }
            members.RemoveRange(kept, members.Count - kept);

            foreach (var component in Joining)
            {
                // Goes after members of equal order: a 0 joining 0, 0, 5 lands at index 2.
                var place = members.Count;
                while (place > 0 && members[place - 1].Order > component.Order) place--;
                members.Insert(place, component);
            }
            Joining.Clear();
        }
    }
}
