/*
 * Splits a page into shelves stacked from row 0 and fills each from left to right; room that was
 * handed out is not taken back.
 */
namespace Pennypaws.Desktop.Pictures;

/// <summary>Hands out room in a page, in rows of things that are about equally high.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private readonly List<(int Y, int Height, int Filled)> shelves = [];
    private int top;

    public (int X, int Y)? Place(int width, int height)
    {
        if (width > pageWidth) return null;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A shelf 100 high takes a thing 80 high but not one of 60, which would waste too much
            // of it.
            if (height > shelf.Height || height < shelf.Height * 0.7f || shelf.Filled + width > pageWidth) continue;
            shelves[i] = shelf with { Filled = shelf.Filled + width };
            return (shelf.Filled, shelf.Y);
        }

        // Null leaves the page as it was, so something smaller may still fit.
        if (top + height > pageHeight) return null;
        shelves.Add((top, height, width));
        top += height;
        return (0, top - height);
    }
}
