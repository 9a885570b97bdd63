/*
 * Checks that LoadImageHelper gives the None_Texture sprite for an unknown key, and that of two
 * overlapping loads into one image the later request decides the picture.
 */
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Widgets;

namespace Pennypaws.Framework.Tests.UI.Widgets;

public sealed class LoadImageHelperTests
{
    [Fact]
    public void A_missing_key_gives_the_stand_in_and_the_last_picture_asked_for_wins()
    {
        using var host = new HeadlessHost();
        var root = new Node();
        var scope = Stage.Persistent.Add(root.Add(new Scope { Installer = builder => builder.RegisterCorvex(root) }));
        var images = scope.Container.Resolve<LoadImageHelper>();
        var standIn = host.Finish(images.LoadLocalSprite("NoSuchPicture"));
        Assert.Equal("None_Texture", standIn.Name);

        var image = new Image();
        Catalogue.Add("Slow", () => new Sprite("Slow", Vector2.One, ""));
        images.LoadLocalSpriteToUIImage(image, "Slow");
        // Asked for in the same frame as Slow, with neither load awaited; whichever ends last,
        // this picture must stay.
        images.LoadLocalSpriteToUIImage(image, "None_Texture");
        host.Step(5);
        Assert.Same(standIn, image.Sprite);
    }
}
