namespace Embertrail.Game;

/// <summary>What a pet lobs over its hunter's head. It is only a look: it comes down as the attack clip ends.</summary>
public sealed class PetShot : Picture
{
    // The share of the clip that the wind-up takes.
    const double Release = 0.3;
    const double Rise = 3.4;

    static readonly Vec Mouth = new(0.6, 1);

    // From the hunter's node: inside whatever he has stopped at.
    static readonly Vec Mark = new(4.7, Field.Ground + 1.5);

    /// <summary>Each pet's shot is named as its figure is.</summary>
    public PetShot(Art figure) : base($"fx/shots/{Path.GetFileName(figure.Name)}") =>
        this.Sorted(Field.EffectOrder).Hidden();

    /// <param name="slot">Where the pet stands, from its hunter.</param>
    /// <param name="progress">The share of the attack clip that has played.</param>
    public void Fly(Vec slot, double progress)
    {
        double flown = (progress - Release) / (1 - Release);
        var way = Mark - slot - Mouth;
        Active = flown >= 0;
        Position = Mouth + way * flown + new Vec(0, 4 * Rise * flown * (1 - flown));
        Rotation = (float)double.RadiansToDegrees(Math.Atan2(way.Y + 4 * Rise * (1 - 2 * flown), way.X));
    }
}
