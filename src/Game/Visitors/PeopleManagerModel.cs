namespace Pennypaws.Game.Visitors;

/// <summary>What a chapter tells the visitors' spawner.</summary>
public sealed record PeopleManagerModel
{
    /// <summary>The first two are the ends of the walk.</summary>
    public required IReadOnlyList<Node> TargetPoints { get; init; }

    /// <summary>The parent of every visitor.</summary>
    public required Node LevelObject { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;
}
