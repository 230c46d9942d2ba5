using System.Runtime.CompilerServices;

namespace Embertrail.Engine;

/// <summary>
/// Static state that each world has for itself. Keep it in a <c>static readonly</c> field: a new world, and so each
/// test and each return to the boot scene, starts from the initial value.
/// </summary>
public sealed class WorldLocal<T>(Func<T> initial)
{
    public ref T Value
    {
        get
        {
            var locals = World.Current.Locals;
            if (!locals.TryGetValue(this, out object? box)) locals[this] = box = new StrongBox<T>(initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
