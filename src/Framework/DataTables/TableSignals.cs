namespace Pennypaws.Framework.DataTables;

public interface IProgressPercent
{
    /// <summary>From 0 to 1.</summary>
    float Percent { get; }
}

/// <summary>How far the tables' texts have been fetched.</summary>
public sealed class LoadBlueprintDataProgressSignal : IProgressPercent
{
    public float Percent { get; set; }
}

/// <summary>How many tables have been read. One that is skipped or fails adds nothing, so this may end below 1.</summary>
public sealed class ReadBlueprintProgressSignal : IProgressPercent
{
    public int MaxBlueprint { get; set; }
    public int CurrentProgress { get; set; }

    // With no tables there is nothing left to read, and a NaN would stop the loading bar where it stands for good.
    public float Percent => MaxBlueprint == 0 ? 1 : (float)CurrentProgress / MaxBlueprint;
}

/// <summary>Reading has ended and the tables may be used. It also follows a table that failed.</summary>
public sealed class LoadBlueprintDataSucceedSignal;
