using Pennypaws.Content.Modelling;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Rendering;
using Pennypaws.Game.Run;

namespace Pennypaws.Content.Run;

/// <summary>A course and its setting. The name finds its pictures: Run…Road, Run…Verge and Run…Sky.</summary>
/// <param name="Layout">
/// The lanes from left to right, each read in the direction of the run: e is energy, &gt; a boost, ~ mud, # a barrier and
/// o the setting's own obstacle. The finish follows the last column.
/// </param>
internal sealed record RunMap(string Name, string Layout)
{
    public const float LaneWidth = 1.3f;
    public const float RoadWidth = 7.4f;

    private const float ColumnLength = 4.5f;
    private const int Lanes = 5;

    /// <summary>The sky must end in the colour of the haze, as its picture does, for the road to melt into it.</summary>
    public required Lighting Lighting { get; init; }

    /// <summary>Something red, a lane wide.</summary>
    public required Model Obstacle { get; init; }

    public required Action<Roadside> Scenery { get; init; }

    public Node Build()
    {
        var lanes = Layout.Split('\n', StringSplitOptions.TrimEntries);
        var length = lanes[0].Length * ColumnLength;
        var roadside = new Roadside(length);
        Scenery(roadside);
        foreach (var (lane, marks) in lanes.Index())
        {
            foreach (var (column, mark) in marks.Index())
            {
                if (Element(mark) is { } element) roadside.Place(element, LaneX(lane), column * ColumnLength);
            }
        }

        roadside.Place(FinishGate.Build(), 0, length);
        var bounds = new EnvironmentView
        {
            playerMinPoint = new Node("Left bound").At(LaneX(0), 0, 0),
            playerMaxPoint = new Node("Right bound").At(LaneX(Lanes - 1), 0, 0),
        };
        var light = Lighting with { Haze = Lighting.SkyBottom, HazeRange = (40, 73), SkyHeight = 0.22f };
        var sky = new SpriteRenderer(Sprites.Get($"Run{Name}Sky"), new(44, 17)) { Order = -2 };
        return new Node().With(new Atmosphere(light), bounds).Holding(
            bounds.playerMinPoint, bounds.playerMaxPoint, roadside.Node,
            Ground("Road", length, 0, columns: 1),
            Ground("Verge", length, -2, columns: 3), Ground("Verge", length, 2, columns: 3),
            new Node("Sky").With(sky, new StaysPut(new(0, 8.4f, Roadside.Horizon))));
    }

    private static float LaneX(int lane) => (lane - Lanes / 2) * LaneWidth;

    private Node? Element(char mark) => mark switch
    {
        'e' => RunElements.Energy(),
        '>' => RunElements.Boost(),
        '~' => RunElements.Mud(),
        '#' => RunElements.Obstacle(RunElements.Barrier),
        'o' => RunElements.Obstacle(Obstacle),
        '.' => null,
        _ => throw new FormatException($"The map {Name} has an unknown mark, '{mark}'."),
    };

    /// <summary>Square tiles as wide as the road, from behind the camera to the horizon beyond the finish.</summary>
    private MeshRenderer Ground(string picture, float length, float tilesAside, int columns)
    {
        var rows = (int)((length + Roadside.Horizon) / RoadWidth) + 4;
        return Model
            .Of($"Run ground {columns} {rows}", m => m
                .Ground(Vector3.Zero, new Vector2(columns, rows) * RoadWidth, "FFFFFF", columns, rows))
            .Show(Materials.Picture(Sprites.Get($"Run{Name}{picture}")))
            .At(new Vector3(tilesAside, 0, rows / 2f - 2) * RoadWidth);
    }
}

/// <summary>Holds a part of the map at one place in the world while the rest goes by.</summary>
internal sealed class StaysPut(Vector3 position) : Component
{
    protected override void LateUpdate() => Node.Position = position;
}
