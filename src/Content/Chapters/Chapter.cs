using Pennypaws.Game.Levels;

namespace Pennypaws.Content.Chapters;

/// <summary>One place in the cat's story.</summary>
/// <param name="Write">Dresses an empty set and scripts its sequences. It may run on a worker, so it only makes nodes.</param>
public sealed record Chapter(int Number, string Title, Action<ChapterSet> Write)
{
    public string Key => $"Chapter_{Number}";

    public LevelController Build()
    {
        var set = new ChapterSet(this);
        Write(set);
        return set.Level;
    }
}
