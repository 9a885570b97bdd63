namespace Pennypaws.Framework.PlayerData;

/// <summary>A record of the player's progress, stored whole as JSON under its type's short name.</summary>
public interface ILocalData
{
    /// <summary>Called on a record that was just made because nothing was stored.</summary>
    void Init();

    /// <summary>Called after every load, also of a new record.</summary>
    void OnDataLoaded() { }
}

/// <summary>Keeps one live record of each type and writes them back.</summary>
public interface IHandleUserDataServices
{
    /// <summary>What <see cref="SaveAll"/> writes, by store key. The loader puts the game's live records here.</summary>
    IDictionary<string, ILocalData> UserDataCache { get; }

    /// <summary>Caches the record unless its type has one already. Only a forced save writes it.</summary>
    Task Save<T>(T data, bool force = false) where T : class, ILocalData;

    Task<T> Load<T>() where T : class, ILocalData;

    /// <summary>One record for each type, in the same order; a record that is cached is not read again.</summary>
    Task<ILocalData[]> Load(params Type[] types);

    Task SaveAll();

    /// <summary>
    /// Runs <paramref name="announce"/>, whose listeners may change records and ask for saves, then saves everything
    /// once: the saves asked for on the way are made by this one.
    /// </summary>
    Task SaveAllAfter(Action announce);
}

/// <summary>Every record is loaded, and the live ones hold the stored values. Fired without a payload.</summary>
public sealed class UserDataLoadedSignal;
