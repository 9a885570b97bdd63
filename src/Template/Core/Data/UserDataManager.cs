/*
 * Waits a frame, loads the records in one call, and copies each result into the live object found
 * through the container or the owning controller. The signal fires once, after the last copy, so
 * its listeners see complete data.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;

namespace Pennypaws.Template.Core.Data;

/// <summary>Loads every record at start-up and pours it into the instance that the game's services hold already.</summary>
public sealed class UserDataManager(IDependencyContainer container, SignalBus signalBus, IHandleUserDataServices store)
{
    public async Task LoadUserData()
    {
        await Wait.NextFrame();
        var types = typeof(ILocalData).GetDerivedTypes().ToArray();
        // Results are paired with types by position, so the store must answer in the order of the
        // array.
        foreach (var (type, loaded) in IterTools.Zip(types, await store.Load(types)))
        {
            var live = (ILocalData)FindLiveInstance(type, loaded);
            ReflectionExtensions.CopyTo(loaded, live);
            // The cache receives the live object, not the loaded one, so it sees later changes by
            // the controllers.
            store.UserDataCache[BaseHandleUserDataServices.KeyOf(type)] = live;
        }

        signalBus.Fire<UserDataLoadedSignal>();
    }

    private object FindLiveInstance(Type recordType, ILocalData loaded)
    {
        if (loaded is not ILumaroLocalData { ControllerType: { } owner }) return container.Resolve(recordType);
        // The field type must match exactly. A primary constructor parameter counts, because using
        // it in a member makes it a field.
        var holder = owner.GetAllFields().FirstOrDefault(field => field.FieldType == recordType)
            ?? throw new InvalidOperationException($"{owner.Name} has no field that holds a {recordType.Name}.");
        return holder.GetValue(container.Resolve(owner))!;
    }
}
