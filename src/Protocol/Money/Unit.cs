namespace Embertrail.Protocol;

/// <summary>A power of 1000; the name is the suffix that the player sees.</summary>
public enum Unit
{
    one = 0,
    a = 1,
    b = 2,
    c = 3,
    d = 4,
    e = 5,
    f = 6,
    g = 7,
    h = 8,
    y = 9,
    k = 10,
    l = 11,
    m = 12,
    n = 13,
    o = 14,
}
