/*
 * Binds native SDL functions for the window, the input watch and the clipboard. The static
 * constructor runs before the first call and points the imports at the library file for the
 * running system, so that they reach the same SDL, with the same state, as MonoGame does. Imports
 * that hand out memory to be freed are private, behind members that free it.
 */
using System.Runtime.InteropServices;

namespace Embertrail.Desktop;

/// <summary>The few calls that MonoGame does not pass on from the SDL it ships.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    /// <summary>
    /// Tested with a bitwise and: either bit alone means that nothing of the window shows.
    /// </summary>
    public const uint HiddenOrMinimised = 0x08 | 0x40;

    const string Library = "SDL2";

    /// <summary>
    /// The resolver ignores the name asked for, so it answers for each native import in this
    /// assembly, not just those below: an import from another library would be given SDL too. The
    /// runtime accepts one resolver per assembly and throws at a second.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (_, assembly, path) => NativeLibrary.Load(FileName, assembly, path));

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>False when SDL has found no screen, or has fallen back on one that nobody can see.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetVideoDriver()) is not (null or "offscreen" or "dummy");

    public static string Clipboard
    {
        get
        {
            // SDL allocates this text for the caller, so it is copied into a managed string before
            // SDL's own free releases it.
            nint text = GetClipboardText();
            string copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }
        set => SetClipboardText(value);
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Start(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL finds the watch by function and state together, so both must be the same as when it was
    /// added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <param name="pixels">A square of red, green, blue and straight alpha bytes.</param>
    public static void SetIcon(nint window, nint pixels, int side)
    {
        // The surface borrows the pixels without copying them, so they must stay in place until it
        // is freed, and freeing it leaves them to the caller. A row is 4 * side bytes, 512 for a
        // side of 128. The masks read each pixel as a little-endian number, in which red, the
        // first byte, is lowest.
        nint surface = CreateSurface(pixels, side, side, 32, 4 * side, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>Has OpenGL start on what it has been given so far, without waiting for it.</summary>
    public static void FlushGraphics() => ((delegate* unmanaged<void>)GetGraphicsFunction("glFlush"))();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGraphicsFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);
}
