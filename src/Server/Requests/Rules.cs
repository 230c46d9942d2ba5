/*
 * Turns a failed check into a RefusedException: Require for a rule of the game, with a message for
 * the player, Expect for malformed input, with a fixed one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Embertrail.Server;

/// <summary>How a handler states what a request must meet.</summary>
internal static class Rules
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string refusal)
    {
        if (!condition)
        {
            throw new RefusedException(refusal);
        }
    }

    public static void Expect([DoesNotReturnIf(false)] bool wellFormed)
    {
        if (!wellFormed)
        {
            throw new RefusedException("The server did not understand the request.", isMalformed: true);
        }
    }
}
