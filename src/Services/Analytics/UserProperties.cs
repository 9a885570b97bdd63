/*
 * Keeps the player's properties by snake-case key, and beside them the ones that have changed. The
 * typed properties go through Get and Set, where CallerMemberName supplies the property's own name
 * as the key. Set writes a new value to the store and to ChangedProps, and then raises
 * PropertyChanged. Nothing in this class empties ChangedProps, so an entry stays until a reader
 * removes it.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Services.Analytics;

/// <summary>What the networks know about the player, under snake-case keys. Changes travel with the next event.</summary>
public sealed class UserProperties : INotifyPropertyChanged
{
    private readonly Dictionary<string, object> store = [];

    /// <summary>Names the property as the caller wrote it.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// Holds the latest value for each key: a change from A to B and back to A leaves A here, not
    /// nothing.
    /// </summary>
    public Dictionary<string, object?> ChangedProps { get; } = [];

    /// <summary>
    /// Has no setter of its own; the value comes in through Set or the indexer, under a key with
    /// the same snake-case form.
    /// </summary>
    public string? UserId => Get<string>();
    public string? DeviceLanguage { get => Get<string>(); set => Set(value); }
    public string? DeviceLocale { get => Get<string>(); set => Set(value); }
    public string? DeviceCountry { get => Get<string>(); set => Set(value); }
    public string? DeviceModel { get => Get<string>(); set => Set(value); }
    public string? DeviceMake { get => Get<string>(); set => Set(value); }
    public string? DeviceFamily { get => Get<string>(); set => Set(value); }
    public string? DeviceVendorId { get => Get<string>(); set => Set(value); }
    public string? DeviceAdvertisingId { get => Get<string>(); set => Set(value); }
    public string? PlatformName { get => Get<string>(); set => Set(value); }
    public string? PlatformVersion { get => Get<string>(); set => Set(value); }
    public string? GameVersionName { get => Get<string>(); set => Set(value); }
    public string? GameVersionCode { get => Get<string>(); set => Set(value); }
    public string? GameBundleId { get => Get<string>(); set => Set(value); }
    public bool GameIsTestflight { get => Get<bool>(); set => Set(value); }
    public string? GameInstallMode { get => Get<string>(); set => Set(value); }
    public string? InstallId { get => Get<string>(); set => Set(value); }
    public string? InstallDate { get => Get<string>(); set => Set(value); }
    public double InstallTimestamp { get => Get<double>(); set => Set(value); }
    public int InstallAge { get => Get<int>(); set => Set(value); }

    public object? this[string key]
    {
        // The key must be passed on, since CallerMemberName would give the indexer's own name,
        // "Item".
        get => Get<object>(key);
        set => Set(value, key);
    }

    /// <summary>Answers whether anything changed. Null is never stored.</summary>
    public bool Set(object? value, [CallerMemberName] string key = "")
    {
        var storedKey = key.ToSnakeCase();
        // Equals on boxed values minds the type, so a long 5 counts as a change from an int 5.
        if (value is null || value.Equals(store.GetValueOrDefault(storedKey))) return false;
        // Both dictionaries are written before the event is raised, so a handler that reads the
        // property sees the new value.
        ChangedProps[storedKey] = store[storedKey] = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(key));
        return true;
    }

    /// <summary>
    /// A key that was never set gives the default without a log line. No conversion is made: an int
    /// 3 read as a double logs the error and gives 0.
    /// </summary>
    public T? Get<T>([CallerMemberName] string key = "")
    {
        var storedKey = key.ToSnakeCase();
        if (!store.TryGetValue(storedKey, out var value)) return default;
        if (value is T typed) return typed;
        Log.Error($"attempted to get {storedKey} by wrong type {typeof(T)}");
        return default;
    }
}
