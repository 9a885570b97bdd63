namespace Pennypaws.Framework.Config;

/// <summary>An entry of the framework's settings.</summary>
public interface IGameConfig;
