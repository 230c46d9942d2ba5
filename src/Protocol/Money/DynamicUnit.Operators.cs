/*
 * Gives DynamicUnit its arithmetic and comparisons. Computed results pass through the constructor,
 * which normalises and may round them. Two large numbers are compared by subtracting them and
 * testing the difference against 0, while a plain number is compared through Beyond.
 */
namespace Embertrail.Protocol;

public readonly partial struct DynamicUnit
{
    /// <summary>
    /// Brings the smaller unit up to the larger one: 1.5 in unit 2 plus 500 in unit 1 has a gap of
    /// 1, so it is 1.5 + 500 / 1000 = 2 in unit 2. Equal units take the last arm, where Power(0) is
    /// 1.
    /// </summary>
    public static DynamicUnit operator +(DynamicUnit a, DynamicUnit b) => (a.Unit - b.Unit) switch
    {
        _ when b.Value == 0 => a,
        > 0 and var gap => new DynamicUnit(a.Value + b.Value / Power(gap), a.Unit),
        var gap => new DynamicUnit(a.Value / Power(-gap) + b.Value, b.Unit),
    };

    public static DynamicUnit operator -(DynamicUnit a, DynamicUnit b) => a + -b;

    public static DynamicUnit operator -(DynamicUnit a) => new(-a.Value, a.Unit);

    /// <summary>
    /// Units are exponents of 1000, so they add up: 2 in unit 1 times 500 in unit 1 is 1000 in unit
    /// 2, normalised to 1 in unit 3.
    /// </summary>
    public static DynamicUnit operator *(DynamicUnit a, DynamicUnit b) => new(a.Value * b.Value, a.Unit + (int)b.Unit);

    /// <summary>
    /// Units subtract, but may not go below Unit.one, so a larger divisor is scaled instead: 500 in
    /// unit 0 by 2 in unit 1 is 500 / (1000 * 2) = 0.25. Dividing by zero does not throw; it gives
    /// a number whose IsFinite is false.
    /// </summary>
    public static DynamicUnit operator /(DynamicUnit a, DynamicUnit b) => (a.Unit - b.Unit) switch
    {
        >= 0 and var gap => new DynamicUnit(a.Value / b.Value, (Unit)gap),
        var gap => new DynamicUnit(a.Value / (Power(-gap) * b.Value)),
    };

    /// <summary>
    /// The plain number is normalised first, so 1234 is added as 1.23 in the next unit.
    /// </summary>
    public static DynamicUnit operator +(DynamicUnit a, float x) => a + new DynamicUnit(x);

    public static DynamicUnit operator -(DynamicUnit a, float x) => a - new DynamicUnit(x);

    public static DynamicUnit operator *(DynamicUnit a, float x) => new(a.Value * x, a.Unit);

    public static DynamicUnit operator /(DynamicUnit a, float x) => new(a.Value / x, a.Unit);

    public static bool operator ==(DynamicUnit a, float x) => a.Beyond(x) == 0;

    public static bool operator !=(DynamicUnit a, float x) => a.Beyond(x) != 0;

    /// <summary>Strictly less, except that 0 counts as less than 0: "health &lt; 0" holds for the dead.</summary>
    public static bool operator <(DynamicUnit a, float x) => x == 0 ? a.Value <= 0 : a.Beyond(x) < 0;

    public static bool operator >(DynamicUnit a, float x) => a.Beyond(x) > 0;

    public static bool operator <=(DynamicUnit a, float x) => a.Beyond(x) <= 0;

    public static bool operator >=(DynamicUnit a, float x) => a.Beyond(x) >= 0;

    public static bool operator ==(DynamicUnit a, DynamicUnit b) => a - b == 0;

    public static bool operator !=(DynamicUnit a, DynamicUnit b) => a - b != 0;

    /// <summary>Holds for equal values too, as their difference is compared with 0.</summary>
    public static bool operator <(DynamicUnit a, DynamicUnit b) => a - b < 0;

    public static bool operator >(DynamicUnit a, DynamicUnit b) => a - b > 0;

    public static bool operator <=(DynamicUnit a, DynamicUnit b) => a - b <= 0;

    /// <summary>
    /// Not the opposite of the operator &lt; above, as both hold for equal amounts.
    /// </summary>
    public static bool operator >=(DynamicUnit a, DynamicUnit b) => a - b >= 0;

    /// <summary>By how much the mantissa exceeds a plain number brought to this unit.</summary>
    float Beyond(float x) => Value - x / Power((int)Unit);
}
