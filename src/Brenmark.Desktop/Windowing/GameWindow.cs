/*
 * Owns the game's window from opening to closing. The constructor opens it small and hidden, fits
 * it to the display, shows it and then creates the renderer, which it also lends to Camera and
 * Model until Dispose. After that the frame loop calls PollEvents for input and Draw for each
 * picture. A failure to open ends the process from within the log callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brenmark.Desktop.Drawing;
using Raylib_cs;
using Silk.NET.OpenGL;
using Color = Brenmark.Engine.Painting.Color;
using Model = Brenmark.Engine.Rendering.Model;

namespace Brenmark.Desktop.Windowing;

/// <summary>The resizable portrait window, which shows the game's screen letterboxed.</summary>
public sealed class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.88f;
    private const int SmallestHeight = 320;

    private static readonly Color Letterbox = Color.Hex(0x101A30);

    /// <summary>The logged codes for no OpenGL at all, too old a version, and no fitting pixel format.</summary>
    private static readonly string[] NoOpenGlErrors = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static bool _showsHand;

    public unsafe GameWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Has to be in place before InitWindow, whose failure is seen only through the log.
        Raylib.SetTraceLogCallback(&EndIfOpeningFailed);

        // Elsewhere than on macOS a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        // Hidden at first, so that the player does not see the window being resized and moved.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density);
        Raylib.InitWindow(WidthFor(SmallestHeight), SmallestHeight, "Brenmark");
        // Escape would otherwise close the window, but it is a key that the game receives.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        FitDisplay();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Renderer = new FrameRenderer();
        (Camera.Photographer, Model.Mesher) = (Renderer.Photograph, Renderer.MeshAhead);
    }

    public FrameRenderer Renderer { get; }

    public bool IsClosing { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>Where a point of the window, measured from its top left, lies on the game's screen.</summary>
    public static Vector2 ToScreen(Vector2 point)
    {
        // Mouse positions come in window units, so this takes the screen size, while Draw takes
        // the render size in pixels. Y is flipped because the window counts from its top: in a
        // window 800 high, 100 becomes 700.
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return PixelRect.Letterboxed(width, height).ToScreen(point with { Y = height - point.Y });
    }

    public void Draw()
    {
        RefreshCursor();
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        FrameRenderer.Clear(Letterbox);
        Renderer.Draw(framebuffer: 0, PixelRect.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        Raylib.SwapScreenBuffer();
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        // Once true it stays true, since several polls can pass before the loop looks, and a later
        // one must not take the request back.
        IsClosing |= Raylib.WindowShouldClose();
    }

    /// <summary>
    /// The hooks are cleared first, so that nothing reaches the renderer through them once the
    /// window is gone.
    /// </summary>
    public void Dispose()
    {
        (Camera.Photographer, Model.Mesher) = (null, null);
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Multiplies first, because Width / Height in whole numbers would be 0 for a portrait screen.
    /// </summary>
    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void RefreshCursor()
    {
        // A target in the scene counts only where no part of the interface covers it.
        var isHand = Interface.RefreshHover() is { IsUsable: true } and not ScrollView
            || (Picking.IsOverTarget && !Interface.IsPointerOver);
        if (isHand != _showsHand)
        {
            _showsHand = isHand;
            Raylib.SetMouseCursor(isHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    private static void FitDisplay()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = PixelRect.Letterboxed((int)(display.X * ShareOfDisplay), (int)(display.Y * ShareOfDisplay));
        // Centres the window. The monitor's own position is added because, with several monitors,
        // the desktop's origin may lie on another one.
        var corner = Raylib.GetMonitorPosition(monitor) + (display - new Vector2(fit.Width, fit.Height)) / 2;
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The window library only logs a failure to open and then crashes, so the program ends from its log.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void EndIfOpeningFailed(int level, sbyte* format, sbyte* arguments)
    {
        // Once the window is ready the message counts as empty, so later warnings can never end
        // the game.
        var message = Raylib.IsWindowReady() ? "" : Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = message.Contains("Failed to initialize GLFW") ? "there is no display to open a window on."
            : NoOpenGlErrors.Any(message.StartsWith) ? "the graphics driver does not offer OpenGL 3.3."
            : null;
        if (reason is not null)
        {
            // Exits here rather than throwing, because an exception cannot pass through the native
            // code that made this call.
            Environment.Exit(new StartUpException(reason).Report());
        }
    }
}
