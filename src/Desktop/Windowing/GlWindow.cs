using Pennypaws.Desktop.Pictures;
using Pennypaws.Engine.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pennypaws.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const int IconSide = 128;
    private const int ComfortableHeight = 960;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GlWindow(SDL_WindowFlags flags, WindowSize size)
    {
        NativeTuning.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Pennypaws", size.Width, size.Height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null) throw new CannotPlayException($"OpenGL 3.3 is needed but not available ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>What became of a size that was asked for and did not fit the display.</summary>
    public string? Fitting { get; private init; }

    public string RendererName => Gl.GetStringS(StringName.Renderer);
    public bool DrawsInSoftware => SoftwareRenderers.Any(RendererName.Contains);

    /// <summary>The pixels to one unit of the mouse's position.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    public static GlWindow Open(WindowSize? size)
    {
        SDL_SetAppMetadata("Pennypaws", null, "pennypaws");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Under a window manager that grabs and replays clicks, the input extension of X11 reports a quick click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Left to itself, SDL would look for Wayland, which complains on the console where there is none.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var room = DisplayRoom();
        if (size is not { } asked) return new GlWindow(flags, SizeForDisplay(room));

        // A window larger than the display would hide its edges and the game's buttons with them. One that nobody sees
        // has no edges to hide.
        var fitted = room is { } space && SDL_GetCurrentVideoDriver() is not "offscreen" ? asked.Within(space) : asked;
        return new GlWindow(flags, fitted)
        {
            Fitting = fitted == asked
                ? null
                : $"A window of {asked} does not fit in the {room} that the display has, so it is {fitted}.",
        };
    }

    /// <summary>Opens one for its context alone, which on Linux needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow(default, new WindowSize(WindowSize.Smallest, WindowSize.Smallest));
    }

    public void Show(bool waitsForDisplay = true)
    {
        var sprite = new Sprite("Icon", new Vector2(IconSide), Embedded.Text("Icon.svg"));
        using var icon = Rasteriser.Draw(sprite, IconSide, IconSide);
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest, WindowSize.Smallest);
        SDL_ShowWindow(window);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotPlayException($"No display was found ({SDL_GetError()}).");
    }

    private static WindowSize SizeForDisplay(WindowSize? room)
    {
        var height = ComfortableHeight * MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        if (room is { } space) height = MathF.Min(height, MathF.Min(space.Height, space.Width * 16f / 9));
        var unit = (int)height / 16;
        return new WindowSize(9 * unit, 16 * unit);
    }

    /// <summary>What the display leaves to a window, with a margin for its title bar; null if it does not say.</summary>
    private static WindowSize? DisplayRoom()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? new WindowSize(room.w, (int)(room.h * 0.92f)) : null;
    }
}
