using System.Globalization;

namespace Embertrail.Server;

/// <summary>The "uID" under which a bag or chest stack is sent: its name, and what it held at that moment.</summary>
/// <remarks>The client hands it back with an amount of 0, so only this tells how much the player has opened.</remarks>
internal readonly record struct StackId(string Name, float Held, Unit Unit = Unit.one)
{
    public static StackId Read(Input input)
    {
        var parts = input.Text().Split(':');
        Expect(parts.Length == 3);
        Expect(float.TryParse(parts[1], CultureInfo.InvariantCulture, out var held) && float.IsFinite(held));
        Expect(Enum.TryParse(parts[2], out Unit unit) && Enum.IsDefined(unit) && held >= 0);
        return new StackId(parts[0], held, unit);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}:{Held}:{Unit}");
}
