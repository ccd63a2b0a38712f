using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Quenmar";
    private const float ShareOfScreenHeight = 0.9f;

    private readonly SDL_GLContextState* _context;
    private bool? _verticalSync;

    private GlWindow(Vector2? size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Vector2 extent = size ?? PortraitSize();
        Handle = SDL_CreateWindow(Title, (int)extent.X, (int)extent.Y, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            string reason = SDL_GetError() ?? "";
            SDL_Quit();
            throw new LaunchException($"Quenmar needs OpenGL 3.3, which this display does not offer ({reason.TrimEnd('.')}).");
        }

        SDL_SetWindowMinimumSize(Handle, 240, 240);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    public DeviceInfo Device => field ??= DeviceProbe.Describe(GL);

    /// <summary>The size in pixels, which on a dense display is more than the size in points.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Makes the player's window, hidden until <see cref="Show"/>; by default upright and nearly as tall as the screen.</summary>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL 3.3.</exception>
    public static GlWindow Open(Vector2? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("Quenmar needs a display to open its window on, and found none.");
        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    /// <summary>Opens a context for pictures that are never shown, which needs no display where the system has EGL.</summary>
    public static GlWindow OpenHidden()
    {
        if (!StartVideo() && !StartVideo("offscreen"))
            throw new LaunchException("Drawing needs a display or an off-screen OpenGL driver, and there is neither.");
        return new GlWindow(new Vector2(64), flags: 0);
    }

    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
    }

    public void Present(bool verticalSync)
    {
        if (_verticalSync != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        _verticalSync = verticalSync;
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo(string? driver = null)
    {
        // Merely trying Wayland outside a desktop session makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            driver ??= "x11";
        if (driver is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Vector2 PortraitSize()
    {
        SDL_Rect screen;
        float height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen) ? screen.h * ShareOfScreenHeight : 960f;
        return new Vector2(MathF.Round(height * 9f / 16f), MathF.Round(height));
    }
}
