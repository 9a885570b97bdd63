using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.PlayerData;

/// <summary>Keeps the records in the key-value store. Every task has ended by the time that its call returns.</summary>
public sealed class HandleLocalUserDataServices(ILoggerManager loggerManager) : BaseHandleUserDataServices(loggerManager)
{
    protected override Task SaveJsons(params (string Key, string Json)[] values)
    {
        foreach (var (key, json) in values) Preferences.SetString(key, json);
        return Preferences.Save() || Preferences.Failure is not { } failure
            ? Task.CompletedTask
            : Task.FromException(new SaveFailedException("The player's data was not written", failure));
    }

    protected override Task<string[]> LoadJsons(params string[] keys) =>
        Task.FromResult(Array.ConvertAll(keys, key => Preferences.GetString(key)));
}
