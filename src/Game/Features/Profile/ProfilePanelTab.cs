namespace Embertrail.Game;

/// <summary>The pages of the profile window.</summary>
public enum ProfilePanelTab { BadgeIcon, BadgeFarme, Region, Information }
