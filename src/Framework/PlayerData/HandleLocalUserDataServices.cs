using Pennypaws.Engine.Device;
using Pennypaws.Engine.Storage;
using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.PlayerData;

/// <summary>Keeps the records in the key-value store. Every task has ended by the time that its call returns.</summary>
public sealed class HandleLocalUserDataServices(ILoggerManager loggerManager) : BaseHandleUserDataServices(loggerManager)
{
    protected override Task SaveJsons(params (string Key, string Json)[] values)
    {
        foreach (var (key, json) in values) Preferences.SetString(key, json);
        if (Preferences.Save()) return Task.CompletedTask;
        var failure = Preferences.Failure ?? Preferences.FailureOf(new IOException("The save did not reach the disk."));
        return Task.FromException(new SaveFailedException("The player's data was not written", failure));
    }

    protected override string Folder => Application.DataFolder;

    protected override Task<string[]> LoadJsons(params string[] keys) =>
        Task.FromResult(Array.ConvertAll(keys, key => Preferences.GetString(key)));
}
