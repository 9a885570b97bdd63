/*
 * Builds a shop from a record of its colours, height and door side. Build draws walls, window,
 * door and canopy into one mesh and adds the sign's text as a separate label. The front looks to
 * -z, and details are layered by moving each a little further that way, as with the sign's plates
 * at -0.15 and -0.19 and its text at -0.22. The sign stays at 3.55 whatever the Height, so a shop
 * lower than about 4.19 would push its white strip into the sign.
 */
using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Text;

namespace Pennypaws.Content.Chapters.Street;

/// <summary>A shop with its front wall on the origin. A row of them stands <see cref="Width"/> apart.</summary>
/// <param name="DoorSide">-1 for a door on the left, 1 for one on the right.</param>
public sealed record ShopFront(string Sign, string Wall, string Trim, string Awning, float Height = 4.4f, int DoorSide = 1)
{
    public const float Width = 3.84f;

    private const string White = "FFFAF0";
    private const float WindowWidth = 2.1f;
    /// <summary>
    /// Being odd, the count puts a stripe at the centre and gives both outer stripes the awning
    /// colour.
    /// </summary>
    private const int Stripes = 9;

    public static ShopFront Toys { get; } = new("TOYS", "A5E6CF", "4DBBA5", "45C2B0", 4.55f, -1);
    public static ShopFront Bakery { get; } = new("BAKERY", "FFC3CF", "F0809C", "FF6F8E", 4.25f);
    public static ShopFront Cafe { get; } = new("CAFE", "FFE6A0", "F2AE55", "8F8CF0", 4.7f);

    /// <summary>
    /// The model's name lists every value that shapes the mesh. Sign is left out because only the
    /// label uses it.
    /// </summary>
    public Node Build() => new Node(Sign).Holding(
        Model.Of($"Shop {Wall} {Trim} {Awning} {Height} {DoorSide}", m =>
        {
            Walls(m);
            // DoorSide works as a sign that mirrors the layout, so it has to be -1 or 1: with 0
            // the window and the door would both land in the middle. At 1 the window's frame ends
            // at 0.57 and the door's starts at 0.70.
            m.Group(new(-DoorSide * 0.58f, 0, 0), Window).Group(new(DoorSide * 1.23f, 0, 0), Door);
            Canopy(m);
        }).Show(Materials.Building),
        new Node("Sign").With(new WorldLabel(Sign, new TextStyle(44, Color.Hex(Awning)), 0.38f) { MaxWidth = 1.8f })
            .At(0, 3.55f, -0.22f));

    private static void Window(MeshBuilder m) => m
        .Box(new(0, 1.45f, 0), new(WindowWidth + 0.2f, 1.7f, 0.2f), White)
        .Box(new(0, 1.45f, -0.04f), new(WindowWidth, 1.48f, 0.16f), Paint.Rising(0.7f, "A8E4F8", 2.2f, "7CCBEE"))
        .Panel(new(-0.4f, 1.55f, -0.13f), new(0.22f, 1), "D5F4FF", turn: new(0, 0, -28))
        .Panel(new(-0.1f, 1.55f, -0.13f), new(0.08f, 1), "D5F4FF", turn: new(0, 0, -28))
        .Box(new(0, 0.62f, -0.25f), new(WindowWidth + 0.2f, 0.32f, 0.4f), "D9946A", round: 0.06f)
        .Repeat(7, i => m
            .Ball(new((i - 3) * 0.32f, 0.85f, -0.25f), new Vector3(0.21f, 0.17f, 0.18f), "6CCB74", sides: 10)
            .Ball(new((i - 3) * 0.32f + 0.04f, 0.96f, -0.4f), 0.075f, i % 2 == 0 ? "FF7FA0" : "FFF2A8", sides: 8));

    private void Walls(MeshBuilder m) => m
        .Box(new(0, Height / 2, 1), new(Width, Height, 2), Wall, round: 0.06f)
        .Box(new(0, Height, 0.9f), new(Width + 0.2f, 0.3f, 2.2f), Trim, round: 0.1f)
        .Box(new(0, Height - 0.24f, 0), new(Width, 0.1f, 0.16f), White)
        .Box(new(0, 0.2f, 0), new(Width, 0.4f, 0.16f), Trim)
        .Box(new(0, 3.55f, -0.05f), new(2.2f, 0.7f, 0.2f), Trim, round: 0.1f)
        .Box(new(0, 3.55f, -0.1f), new(2.04f, 0.54f, 0.18f), White, round: 0.08f);

    /// <summary>
    /// The knob's offset has the opposite sign to DoorSide, which puts it on the edge next to the
    /// window.
    /// </summary>
    private void Door(MeshBuilder m) => m
        .Box(new(0, 1.1f, 0), new(1.06f, 2.2f, 0.2f), White)
        .Box(new(0, 1.06f, -0.05f), new(0.86f, 2.08f, 0.2f), Trim, round: 0.06f)
        .Box(new(0, 1.45f, -0.12f), new(0.56f, 0.84f, 0.12f), "BFEBFA")
        .Ball(new(-DoorSide * 0.28f, 0.85f, -0.2f), 0.06f, "FFD23E", sides: 8);

    private void Canopy(MeshBuilder m) => m.Panel(new(0, 2.3f, -0.03f), new(Width - 0.08f, 0.48f), Trim).Repeat(Stripes, i =>
    {
        const float Stripe = (Width - 0.1f) / Stripes;
        // Integer division makes the middle index 4, so x runs evenly from -4 to 4 stripes.
        var (x, color) = ((i - Stripes / 2) * Stripe, i % 2 == 0 ? Awning : White);
        // Tilted by 39 degrees, the 1.24 long board reaches from the wall down to y 2.33 at z
        // -0.96, and the rounded flap hangs exactly there. A change to its tilt, length or centre
        // means working out that point again.
        m.Box(new(x, 2.72f, -0.48f), new(Stripe, 0.08f, 1.24f), color, round: 0.03f, turn: new(-39, 0, 0))
            .Ball(new(x, 2.33f, -0.96f), new Vector3(Stripe / 2, 0.04f, 0.22f), color, turn: new(90, 0, 0), sides: 12);
    });
}
