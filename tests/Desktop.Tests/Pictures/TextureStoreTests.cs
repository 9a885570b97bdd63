/*
 * Checks how TextureStore takes pictures that are drawn in the background onto the graphics card.
 * Foresee hands a picture over, DrawnAhead counts those that are finished and wait, and
 * UploadAhead moves one to the card and returns its sprite, or null if none waits. An offscreen
 * window supplies the Gl context.
 */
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
        // The store goes first, while the window whose Gl it was given still exists.
        store.Dispose();
        window.Dispose();
        host.Dispose();
    }

    [Fact]
    public void A_picture_drawn_ahead_goes_onto_the_card_once_in_a_frame_of_its_own_and_stays_there()
    {
        var (soon, later, now, last) = (Square("Soon"), Square("Later"), Square("Now"), Square("Last"));
        store.Foresee(soon, repeats: false, isNeededNow: false);
        store.Foresee(later, repeats: false, isNeededNow: false);
        store.Foresee(now, repeats: false, isNeededNow: true);
        // Three pictures were foreseen but two are counted, as the one needed now is not drawn
        // ahead.
        WaitUntil(() => store.DrawnAhead == 2, "The background did not draw both pictures.");

        // One a frame, in the order they were finished; what a frame needed at once is left to that frame.
        Assert.Same(soon, store.UploadAhead());
        Assert.Same(later, store.UploadAhead());
        Assert.Null(store.UploadAhead());

        // Foreseen again, it is found on the card and not drawn again.
        store.Foresee(soon, repeats: false, isNeededNow: false);
        store.Foresee(last, repeats: false, isNeededNow: false);
        Texture? uploaded = null;
        // Had the first picture been queued again, it would turn up here or in the check for null
        // below.
        WaitUntil(() => (uploaded = store.UploadAhead()) is not null, "Nothing that was drawn ahead went onto the card.");
        Assert.Same(last, uploaded);
        Assert.Null(store.UploadAhead());
    }

    private static Sprite Square(string name) => new(name, new Vector2(64),
        """<svg xmlns="http://www.w3.org/2000/svg" width="2" height="2"><rect width="2" height="2" fill="#f00"/></svg>""");

    private static void WaitUntil(Func<bool> condition, string failure)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException(failure);
            Thread.Sleep(1);
        }
    }
}
