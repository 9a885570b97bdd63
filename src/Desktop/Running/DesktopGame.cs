using System.Diagnostics;
using System.Globalization;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Desktop.Rendering;
using Pennypaws.Desktop.Windowing;
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Storage;
using Pennypaws.StandIns;

namespace Pennypaws.Desktop.Running;

/// <summary>One run of the game in a window.</summary>
internal static class DesktopGame
{
    private const int MinimisedFrameRate = 5;

    public static int Run(PlayOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        using var log = new FileLog(Path.Combine(folder.Path, "logs"), Console.Error);
        (int Code, SaveFailure? Unsaved) exit;
        try
        {
            exit = Play(options, new HostSetup { WallClock = TimeProvider.System, Log = log, DataFolder = folder.Path }, signals);
        }
        catch (Exception exception)
        {
            // What stopped the game is its one line; the errors that led there are in the log.
            log.Append(new LogEntry(LogSeverity.Error, exception.Message, exception));
            if (exception is CannotPlayException) throw;
            throw new CannotPlayException($"The game has stopped: {exception.Message} There is more in {log.FilePath}.");
        }

        log.TellErrors();
        if (exit.Unsaved is not { } lost) return exit.Code;

        // The save at quit is not waited for, so its failure would pass unheard: the player is told what was lost and where.
        var line = $"Play since {lost.UnsavedSince:HH:mm} could not be saved in {lost.Path}: {lost.Cause}.";
        log.Append(new LogEntry(LogSeverity.Error, line));
        throw new CannotPlayException(line);
    }

    private static (int, SaveFailure?) Play(PlayOptions options, HostSetup setup, QuitSignals signals)
    {
        Rasteriser.WarmUpInBackground();
        using var window = GlWindow.Open(options.Size);
        using var renderer = new FrameRenderer(window.Gl, favoursSpeed: window.DrawsInSoftware);

        // Not disposed on an exception: a game that has crashed must not write what it holds over the save.
        var host = new EngineHost(setup with { Seed = options.Seed });
        Log.Info($"Pennypaws {Application.Version}, seed {options.Seed}, drawn by {window.RendererName}");
        if (CultureInfo.CurrentCulture.Name is { Length: > 0 } locale) Phone.Current.Locale = locale;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Photo.TakeWith(renderer.TakePhoto);
        LocalGame.Launch(options.Launch);

        window.Show();
        if (window.Fitting is { } fitting) Log.Info(fitting);
        using (new Speaker(AudioMixer.Current)) RunFrames(host, window, renderer, signals, setup.DataFolder);
        var exitCode = End(host);
        return (exitCode, host.UnsavedAtQuit);
    }

    private static void RunFrames(EngineHost host, GlWindow window, FrameRenderer renderer, QuitSignals signals, string folder)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var tidier = new MemoryTidier();
        var hasShownPicture = false;
        while (Application.ExitCode is null)
        {
            var elapsed = pacer.NextFrame(events.IsMinimised ? MinimisedFrameRate : Application.TargetFrameRate);
            events.Deliver();
            if (signals.HasArrived) Application.Quit();
            host.Step(elapsed);
            if (events.IsMinimised) continue;

            var size = window.PixelSize;
            renderer.Draw(framebuffer: 0, size.Width, size.Height);
            window.Present();
            tidier.AfterFrame();
            if (hasShownPicture || renderer.WasBlank) continue;
            hasShownPicture = true;
            Log.Info($"First picture after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms");

            // From here the loading screen waits, and what the game compiles until it plays can be compiled beside it.
            StartupProfile.Begin(folder);
        }
    }

    private static int End(EngineHost host)
    {
        var (exitCode, failure) = (Application.ExitCode ?? 0, Application.Failure);
        Log.Info("Quitting");
        host.Dispose();
        return failure is null ? exitCode : throw new CannotPlayException(failure);
    }
}
