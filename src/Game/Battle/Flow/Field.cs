namespace Embertrail.Game;

/// <summary>What the battlefield agrees on: where the ground is, who can hit whom, what covers what.</summary>
public static class Field
{
    /// <summary>The height on which feet stand. A hunter's node is at his chest, at height 0.</summary>
    public const double Ground = -1.5;

    /// <summary>The hitbox layers of the two sides.</summary>
    public const int Player = 1, Foes = 2;

    // Enemies sort themselves by their height, from 1 in the back row to 3 in the front.
    public const int BackdropOrder = -10, HunterOrder = 3, WeatherOrder = 8, EffectOrder = 10;
}
