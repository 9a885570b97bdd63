/*
 * Sets up what the UI tests share: a host, an event system and a root canvas that can be scaled
 * and touched. A derived test puts its items under Root with Shown, which also runs a frame, and
 * then reads layout, draws with Drawn or sends touches through Host.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;

namespace Pennypaws.Engine.Tests.UI;

/// <summary>A running host with one touchable canvas.</summary>
public abstract class CanvasFixture : IDisposable
{
    /// <summary>
    /// Half of 1080 by 1920; an item that is not pinned elsewhere lies around this point.
    /// </summary>
    protected static readonly Vector2 Middle = new(540, 960);

    protected CanvasFixture()
    {
        Events = Stage.Active.Add(new Node().Add(new EventSystem()));
        Root = Stage.Active.Add(new RectNode().With(new Canvas(), new CanvasScaler(), new GraphicRaycaster()));
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the stage exists when Events and
    /// Root are added. Instance fields of a derived class are initialised earlier still and must
    /// not use the stage.
    /// </summary>
    protected HeadlessHost Host { get; } = new();
    protected EventSystem Events { get; }
    protected RectNode Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static Image Box(Sprite? sprite = null) => new RectNode().Add(new Image(sprite));

    protected static Quad[] Drawn()
    {
        var quads = new QuadList();
        Canvas.DrawAll(quads);
        return quads.Quads.ToArray();
    }

    protected T Shown<T>(T item) where T : SceneObject
    {
        Root.Holding(item);
        Host.Step();
        return item;
    }
}
