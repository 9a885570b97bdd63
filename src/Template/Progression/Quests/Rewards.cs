namespace Pennypaws.Template.Progression.Quests;

public interface IReward
{
    /// <summary>A currency or an item.</summary>
    string Id { get; }

    int Value { get; }

    /// <summary>The catalogue key of its icon.</summary>
    string Image { get; }
}

public abstract record BaseReward(string Id, int Value, string Image) : IReward;

public sealed record CurrencyReward(string Id, int Value, string Image) : BaseReward(Id, Value, Image);
