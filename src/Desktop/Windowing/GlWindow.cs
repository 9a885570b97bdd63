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

    /// <summary>What became of a size that was asked for and did not fit the display, once the window is shown.</summary>
    public string? Fitting { get; private set; }

    private WindowSize? Asked { get; init; }
    private SDL_Rect? Usable { get; init; }
    private float ContentScale { get; init; }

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

        // A window larger than the display would hide its edges and the game's buttons with them. One that nobody sees
        // has no edges to hide. Until it is shown, nothing says whether a window manager frames it: it fits as if none did.
        var usable = SDL_GetCurrentVideoDriver() is "offscreen" ? null : UsableArea();
        var contentScale = SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay());
        return new GlWindow(flags, WindowSize.ForDisplay(size, usable?.Size(), default, contentScale))
        {
            Asked = size,
            Usable = usable,
            ContentScale = contentScale,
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
        MakeRoomForFrame();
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

    /// <summary>
    /// Fits the window again with the frame that a window manager has drawn around it, which it tells only once the window is
    /// shown. Without a window manager there is no frame, and the window has the whole of the usable area.
    /// </summary>
    private void MakeRoomForFrame()
    {
        if (Usable is not { } usable) return;
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)) (top, left, bottom, right) = (0, 0, 0, 0);
        var frame = new WindowSize(left + right, top + bottom);
        var fitted = WindowSize.ForDisplay(Asked, usable.Size(), frame, ContentScale);
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        if (fitted != new WindowSize(width, height))
        {
            // Centred with its frame, which SDL would leave out.
            SDL_SetWindowSize(window, fitted.Width, fitted.Height);
            SDL_SetWindowPosition(window, usable.x + left + (usable.w - fitted.Width - frame.Width) / 2,
                usable.y + top + (usable.h - fitted.Height - frame.Height) / 2);
            SDL_SyncWindow(window);
        }

        if (Asked is { } asked && fitted != asked)
        {
            var room = new WindowSize(usable.w - frame.Width, usable.h - frame.Height);
            Fitting = $"A window of {asked} does not fit in the {room} that the display has for it, so it is {fitted}.";
        }
    }

    /// <summary>What the display leaves to windows, its panels and docks aside; null if it does not say.</summary>
    private static SDL_Rect? UsableArea()
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? area : null;
    }
}

file static class Rectangles
{
    public static WindowSize Size(this SDL_Rect rectangle) => new(rectangle.w, rectangle.h);
}
