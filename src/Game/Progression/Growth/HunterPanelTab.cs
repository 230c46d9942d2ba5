namespace Embertrail.Game;

/// <summary>The pages of the hunter window.</summary>
public enum HunterPanelTab { Level, Skill, Mastery, Costume, WeaponSkin }
