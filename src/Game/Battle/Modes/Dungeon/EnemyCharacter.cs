namespace Embertrail.Game;

/// <summary>The face and the weapon trail of one of the undead.</summary>
public sealed class EnemyCharacter(Rig body)
{
    const string TooFewFaces = "Character must have at least 3 basic expressions: Default, Angry and Dead.";

    // Expressions by name, and the figure's variant of each.
    static readonly Dictionary<string, string> Faces = new()
    {
        ["Default"] = "",
        ["Angry"] = "attack",
        ["Dead"] = "dead",
    };

    public Trail? weaponTrail => body.Children.OfType<Trail>().FirstOrDefault();

    /// <summary>The face that it makes whenever its clip calls for no other.</summary>
    public void SetExpression(string expression)
    {
        bool lacksOne = Faces.Values.Any(variant => body.Worn($"face.{variant}").IsNone);
        if (lacksOne) throw new InvalidOperationException(TooFewFaces);
        body.Variant = Faces[expression];
    }

    /// <summary>A figure without a trail is left as it is.</summary>
    public void WeaponTrailUpdate(Color color) => weaponTrail?.Color = color;
}
