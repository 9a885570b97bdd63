namespace Pennypaws.Playtest.Capture;

/// <summary>Starts a headless game, sets something up in it and has the studio capture one picture or several.</summary>
public sealed record Shot(string Name, Action<Studio> Take)
{
    public static IEnumerable<Shot> FindAll() => typeof(IShots).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IShots)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IShots)Activator.CreateInstance(type)!).All);
}

/// <summary>Shots that belong together. Every class with this interface is found and made by the shots command.</summary>
public interface IShots
{
    IEnumerable<Shot> All { get; }
}
