namespace Embertrail.Desktop;

/// <summary>A part of a picture that has ink in it. A solid one lets nothing through.</summary>
readonly record struct Patch(Rect Area, bool IsSolid);
