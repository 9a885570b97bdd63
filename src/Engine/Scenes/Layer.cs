/*
 * Gives each layer name a small index, registered on first use and kept from then on, and turns
 * indices into mask bits that can be combined and tested.
 */
namespace Pennypaws.Engine.Scenes;

/// <summary>A named group of nodes that cameras and rays can choose to see. The default value is the layer "Default".</summary>
public readonly record struct Layer
{
    /// <summary>
    /// One layer for each bit of the uint in LayerMask.
    /// </summary>
    private const int Capacity = 32;
    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    internal int Index { get; }

    public static Layer Named(string name)
    {
        lock (Names)
        {
            // A known name gets its old index back, so equal names give equal layers and use no
            // more room.
            if (Names.IndexOf(name) is >= 0 and var index) return new Layer(index);
            if (Names.Count == Capacity) throw new InvalidOperationException($"No room for the layer '{name}'.");
            Names.Add(name);
            return new Layer(Names.Count - 1);
        }
    }

    public override string ToString() => Names[Index];
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// The layer with index 3 becomes 1 &lt;&lt; 3, which is 8.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>
    /// Binary 1011 without 0010 leaves 1001; bits that were not set stay clear.
    /// </summary>
    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
