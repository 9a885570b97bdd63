namespace Pennypaws.Template.Services;

/// <summary>The catalogue keys under which a game keeps its praise and combo effects.</summary>
public sealed class LumaroVFXSpawnService
{
    public IReadOnlyList<string> ListEncourageVFX { get; } = ["amazing", "perfect", "toohot", "youregood"];
    public IReadOnlyList<string> ListComboVFX { get; } = ["x2", "x3", "x4"];
}
