namespace Embertrail.Server;

/// <summary>The lists of an account, in which each thing has one entry.</summary>
internal static class Lists
{
    public static T FindOrAdd<T>(this List<T> list, Predicate<T> match, T fresh) where T : class
    {
        if (list.Find(match) is { } found)
        {
            return found;
        }

        list.Add(fresh);
        return fresh;
    }

    /// <summary>The entry that a request names; the request is refused when the player has none.</summary>
    public static T Owned<T>(this List<T> list, Predicate<T> match) where T : class =>
        list.Find(match) ?? throw new RefusedException("You do not have that.");
}
