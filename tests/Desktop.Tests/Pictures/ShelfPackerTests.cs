/*
 * Feeds random lists of up to 60 sizes to a fresh ShelfPacker and checks that each placement lies
 * on the page and clear of those before it.
 */
using CsCheck;
using Pennypaws.Desktop.Graphics;
using Pennypaws.Desktop.Pictures;

namespace Pennypaws.Desktop.Tests.Pictures;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Placed_pictures_stay_on_the_page_and_never_overlap() =>
        Gen.Select(Gen.Int[1, 110], Gen.Int[1, 40]).Array[1, 60].Sample(sizes =>
        {
            var (packer, page, placed) = (new ShelfPacker(100, 100), new PixelRect(100, 100), new List<PixelRect>());
            foreach (var (width, height) in sizes)
            {
                // Widths run to 110 on a page of 100, so refusals are expected and skipped.
                if (packer.Place(width, height) is not var (x, y)) continue;
                var room = new PixelRect(x, y, x + width, y + height);
                Assert.Equal(room, room.Intersect(page));
                Assert.DoesNotContain(placed, room.Overlaps);
                placed.Add(room);
            }
        });
}
