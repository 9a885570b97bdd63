/*
 * Checks that one broken sprite does not keep the warm-up from the others, using a temporary
 * resource folder with three files.
 */
using Pennypaws.Desktop.Pictures;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class RasteriserTests
{
    [Fact]
    public void The_warm_up_reads_every_sprite_that_it_can_and_logs_what_stopped_it_on_one()
    {
        using var folder = new TempFolder();
        folder.Write("Sprites/A torn.svg", """<svg width="4" height""");
        folder.Write("Sprites/B sizeless.svg", """<svg xmlns="http://www.w3.org/2000/svg"/>""");
        folder.Write("Sprites/C.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""");
        using var host = new HeadlessHost(new HeadlessOptions { ResourceFolder = folder.Path });

        // Only C is both well formed and sized, which accounts for the 1. The torn file breaks off
        // inside a tag, and its name must appear in the logged error.
        Assert.Equal(1, Rasteriser.WarmUp());
        Assert.Equal(1, host.Log.ExpectError("'A torn'"));
    }
}
