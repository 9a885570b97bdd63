namespace Pennypaws.Framework.Scopes;

// A service gets these calls only when it is registered under the interface, in the order of registration.

/// <summary>Called once, before the scope's first frame.</summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called every frame while the scope lives.</summary>
public interface ITickable
{
    void Tick();
}

/// <summary>Called every frame, after all ticks.</summary>
public interface ILateTickable
{
    void LateTick();
}

/// <summary>Called every fixed step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Called once, when the scope ends.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
