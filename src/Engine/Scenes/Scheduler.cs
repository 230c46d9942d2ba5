/*
 * Runs queued starts before every step, then calls the matching hook on live, started actors whose
 * type overrides it. Nonzero Enrolled flags mark an actor as already listed. The late step drops
 * actors that are no longer live.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Embertrail.Engine;

[Flags]
internal enum Steps { None = 0, Physics = 1, Frame = 2, Late = 4 }

/// <summary>Starts actors, and steps those that override a step, in the order in which they were enabled.</summary>
internal sealed class Scheduler(World world)
{
    /// <summary>
    /// Shared by worlds, which may run on different threads.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Steps> Overridden = new();

    readonly Queue<Actor> unstarted = [];
    readonly List<Actor> stepping = [];

    public void Enrol(Actor actor)
    {
        if (!actor.HasStarted) unstarted.Enqueue(actor);
        // Disabled and enabled again before the late step, an actor is still listed and keeps its
        // place.
        if (actor.Enrolled != Steps.None) return;
        actor.Enrolled = Overridden.GetOrAdd(actor.GetType(), FindOverrides);
        if (actor.Enrolled != Steps.None) stepping.Add(actor);
    }

    public void Step(Steps step, float seconds)
    {
        while (unstarted.TryDequeue(out var newcomer)) newcomer.Start();

        // Hooks may enrol actors, and appending during a foreach would throw. Newcomers not yet
        // started wait for the next step.
        for (int i = 0; i < stepping.Count; i++)
        {
            var actor = stepping[i];
            if ((actor.Enrolled & step) == 0 || !actor.IsLive || !actor.HasStarted) continue;
            try
            {
                if (step == Steps.Physics) actor.OnPhysicsStep(seconds);
                else if (step == Steps.Frame) actor.OnFrame(seconds);
                else actor.OnLateFrame(seconds);
            }
            catch (Exception error)
            {
                world.Report(error, actor);
            }
        }

        if (step == Steps.Late) stepping.RemoveAll(Dismiss);
    }

    /// <summary>
    /// Clearing the flags lets a later Enrol list the actor again, at the end.
    /// </summary>
    static bool Dismiss(Actor actor)
    {
        if (!actor.IsLive) actor.Enrolled = Steps.None;
        return !actor.IsLive;
    }

    static Steps FindOverrides(Type type)
    {
        // Overriding just OnFrame and OnLateFrame gives 2 | 4 = 6; physics skips it, as 6 & 1 is
        // 0.
        Steps If(string hook, Steps step) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)])?.DeclaringType
            == typeof(Actor) ? Steps.None : step;

        return If(nameof(Actor.OnPhysicsStep), Steps.Physics)
            | If(nameof(Actor.OnFrame), Steps.Frame)
            | If(nameof(Actor.OnLateFrame), Steps.Late);
    }
}
