using System.Runtime.InteropServices;
using Pennypaws.Desktop.Graphics;

namespace Pennypaws.Desktop.Rendering;

/// <summary>
/// Finds where a picture differs from the one before it. Each tile keeps a fingerprint of all that is drawn on it, in
/// order, so it does not matter what has come or gone elsewhere.
/// </summary>
internal sealed class TileWatcher(PixelRect bounds)
{
    private const int Side = 32;

    private readonly int columns = (bounds.Width + Side - 1) / Side;
    private readonly List<PixelRect> changes = [];
    private ulong[] current = NewTiles(bounds, 0);
    private ulong[] previous = NewTiles(bounds, ulong.MaxValue);

    public static ulong Fingerprint<T>(in T value, ulong print = 1) where T : unmanaged
    {
        foreach (var word in MemoryMarshal.Cast<T, uint>(new ReadOnlySpan<T>(in value))) print = Mix(print, word);
        return print;
    }

    public void Note(PixelRect area, ulong fingerprint)
    {
        area = area.Intersect(bounds);
        if (area.IsEmpty) return;
        for (var row = area.Bottom / Side; row * Side < area.Top; row++)
        {
            for (var column = area.Left / Side; column * Side < area.Right; column++)
                current[row * columns + column] = Mix(current[row * columns + column], fingerprint);
        }
    }

    /// <summary>Ends a picture, and gives its changed tiles joined into rectangles that do not overlap.</summary>
    public ReadOnlySpan<PixelRect> TakeChanges()
    {
        changes.Clear();
        for (var tile = 0; tile < current.Length; tile++)
        {
            if (current[tile] == previous[tile]) continue;
            var (row, first) = Math.DivRem(tile, columns);
            while ((tile + 1) % columns != 0 && current[tile + 1] != previous[tile + 1]) tile++;
            Join(new PixelRect(first * Side, row * Side, (tile % columns + 1) * Side, (row + 1) * Side).Intersect(bounds));
        }

        (current, previous) = (previous, current);
        Array.Clear(current);
        return CollectionsMarshal.AsSpan(changes);
    }

    private static ulong[] NewTiles(PixelRect bounds, ulong print) =>
        [.. Enumerable.Repeat(print, (bounds.Width + Side - 1) / Side * ((bounds.Height + Side - 1) / Side))];

    private static ulong Mix(ulong print, ulong value) => BitOperations.RotateLeft((print ^ value) * 0x9E3779B97F4A7C15, 29) + 1;

    private void Join(PixelRect strip)
    {
        foreach (ref var below in CollectionsMarshal.AsSpan(changes))
        {
            if ((below.Left, below.Right, below.Top) != (strip.Left, strip.Right, strip.Bottom)) continue;
            below = below.Union(strip);
            return;
        }

        changes.Add(strip);
    }
}
