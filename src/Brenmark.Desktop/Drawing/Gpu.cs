/*
 * Loads the system's OpenGL library and offers its functions through one shared Gl, which the
 * renderers use. FindFunction resolves each name, first among the library's exports and then by
 * asking the driver.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brenmark.Desktop.Drawing;

/// <summary>OpenGL, on the context of the open window.</summary>
public static class Gpu
{
    /// <summary>
    /// Static initialisers run in textual order, so this has to stay above Gl, whose loader reads
    /// it.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static GL Gl { get; } = GL.GetApi(FindFunction);

    public static void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    /// <summary>What the system's library does not export, the driver hands out.</summary>
    private static unsafe nint FindFunction(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
        {
            return function;
        }

        var lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var askDriver = NativeLibrary.GetExport(Library, lookUp);
        // The driver's function takes a C string, hence the closing zero, and the array is pinned
        // while native code reads it.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)askDriver)(text);
        }
    }
}
