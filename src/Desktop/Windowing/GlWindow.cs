using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pennypaws.Desktop.Windowing;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlWindow(SDL_WindowFlags flags, WindowSize size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Pennypaws", size.Width, size.Height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartupException($"OpenGL 3.3 is needed but not available ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    public static GlWindow OpenHidden()
    {
        // Elsewhere there always is a display, and this driver has no OpenGL.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow(default, new WindowSize(WindowSize.Smallest, WindowSize.Smallest));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"No display was found ({SDL_GetError()}).");
    }
}
