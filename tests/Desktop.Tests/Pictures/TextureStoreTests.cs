using System.Diagnostics;
using Pennypaws.Desktop.Pictures;
using Pennypaws.Desktop.Windowing;
using Pennypaws.Engine.Rendering;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class TextureStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GlWindow window = GlWindow.OpenOffscreen();
    private readonly TextureStore store;

    public TextureStoreTests() => store = new TextureStore(window.Gl, _ => null);

    public void Dispose()
    {
        store.Dispose();
        window.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_picture_drawn_ahead_goes_onto_the_card_once_in_a_frame_of_its_own_and_stays_there()
    {
        var (soon, now, later) = (Square("Soon"), Square("Now"), Square("Later"));
        store.Foresee(soon, repeats: false, isNeededNow: false);
        store.Foresee(now, repeats: false, isNeededNow: true);
        Assert.Same(soon, UploadedAhead());

        // Foreseen again, it is found on the card and not drawn again; what a frame needed at once is left to that frame.
        store.Foresee(soon, repeats: false, isNeededNow: false);
        store.Foresee(later, repeats: false, isNeededNow: false);
        Assert.Same(later, UploadedAhead());
        Assert.Null(store.UploadAhead());
    }

    private static Sprite Square(string name) => new(name, new Vector2(64),
        """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><rect width="2" height="2" fill="#f00"/></svg>""");

    private Texture UploadedAhead()
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (store.UploadAhead() is { } texture) return texture;
            Thread.Sleep(1);
        }

        throw new TimeoutException("Nothing that was drawn ahead went onto the card.");
    }
}
