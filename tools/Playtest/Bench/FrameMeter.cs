using System.Diagnostics;
using Pennypaws.Desktop;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Desktop.Rendering;
using Pennypaws.Desktop.Running;
using Pennypaws.Desktop.Windowing;

namespace Pennypaws.Playtest.Bench;

/// <summary>
/// Shows every frame of a game in a real window, without waiting for the display, and files what it cost under a name.
/// What a script does between two frames is not counted.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly MemoryTidier tidier = new();
    private readonly List<(string Name, FrameCost Cost)> frames = [];
    private Func<string?>? naming;
    private (TimeSpan Processor, long Bytes, long Time) start;

    public FrameMeter(WindowSize size)
    {
        // As the game does while its window opens.
        Rasteriser.WarmUpInBackground();
        window = GlWindow.Open(size);
        renderer = new FrameRenderer(window.Gl, favoursSpeed: window.DrawsInSoftware);
        window.Show(waitsForDisplay: false);
    }

    public string RendererName => window.RendererName;

    /// <summary>All the frames whose name begins in one of some ways.</summary>
    public Stretch this[params string[] prefixes] =>
        new([.. frames.Where(it => prefixes.Any(it.Name.StartsWith)).Select(it => it.Cost)]);

    /// <summary>Shows a game that has run unseen, until the renderer has caught up with it.</summary>
    public void Settle(HeadlessHost host) => Watch(host, () => null, () => host.Step(30));

    public void Measure(HeadlessHost host, string name, Action play) => Measure(host, () => name, play);

    /// <summary>Prints a row for each name that is given to frames; those with none are not counted.</summary>
    public void Measure(HeadlessHost host, Func<string?> name, Action play)
    {
        var first = frames.Count;
        Watch(host, name, play);
        foreach (var named in frames.Skip(first).GroupBy(it => it.Name, it => it.Cost))
            Console.WriteLine(new Stretch([.. named]).Row(named.Key));
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Watch(HeadlessHost host, Func<string?> name, Action play)
    {
        (naming, host.Engine.WaitsForWorkers) = (name, false);
        host.Stepping += Begin;
        host.Stepped += Show;
        play();
        host.Stepping -= Begin;
        host.Stepped -= Show;
        (naming, host.Engine.WaitsForWorkers) = (null, true);
    }

    private void Begin() =>
        start = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Show()
    {
        var logic = Stopwatch.GetElapsedTime(start.Time);
        SDL.SDL3.SDL_PumpEvents();
        var size = window.PixelSize;
        renderer.Draw(framebuffer: 0, size.Width, size.Height);
        window.Present();
        tidier.AfterFrame();
        window.Gl.Finish();

        var (whole, bytes) = (Stopwatch.GetElapsedTime(start.Time), GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        var processor = Environment.CpuUsage.TotalTime - start.Processor;
        var cost = new FrameCost(whole.TotalMilliseconds, logic.TotalMilliseconds, processor.TotalMilliseconds, bytes);
        if (naming?.Invoke() is { } name) frames.Add((name, cost));
    }
}
