using System.Diagnostics;
using Pennypaws.Desktop;
using Pennypaws.Desktop.Rendering;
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
    private readonly OrderedDictionary<string, List<FrameCost>> costs = [];
    private (TimeSpan Processor, long Bytes, long Time) start;

    public FrameMeter(WindowSize size)
    {
        window = GlWindow.Open(size);
        renderer = new FrameRenderer(window.Gl, favoursSpeed: window.DrawsInSoftware);
        window.Show(waitsForDisplay: false);
    }

    public string RendererName => window.RendererName;
    public IEnumerable<(string Name, Stretch Frames)> Stretches => costs.Select(pair => (pair.Key, new Stretch(pair.Value)));

    /// <summary>The name for the frames from now on; with none they are shown but not counted.</summary>
    public Func<string?> Naming { get; set; } = () => null;

    /// <summary>All the frames whose name begins in a certain way.</summary>
    public Stretch this[string prefix] => new([.. costs.Where(pair => pair.Key.StartsWith(prefix)).SelectMany(pair => pair.Value)]);

    public void Watch(HeadlessHost host)
    {
        Naming = () => null;
        host.Engine.WaitsForWorkers = false;
        host.Stepping += () =>
            start = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Stepped += Show;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private void Show()
    {
        var logic = Stopwatch.GetElapsedTime(start.Time);
        SDL.SDL3.SDL_PumpEvents();
        var size = window.PixelSize;
        renderer.Draw(framebuffer: 0, size.Width, size.Height);
        window.Present();
        window.Gl.Finish();

        var cost = new FrameCost(Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, logic.TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - start.Processor).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        if (Naming() is not { } name) return;
        costs.TryAdd(name, []);
        costs[name].Add(cost);
    }
}
