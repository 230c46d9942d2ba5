using System.Runtime.InteropServices;

namespace Embertrail.Desktop;

/// <summary>What we read of an SDL event. Its kinds overlap: <see cref="Kind"/> says which fields hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const uint KeyDown = 0x300, TextInput = 0x303;
    public const uint MouseMoved = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;

    [FieldOffset(0)] public uint Kind;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public bool IsRepeat;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;
}
