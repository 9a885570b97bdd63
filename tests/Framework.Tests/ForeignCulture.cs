using System.Globalization;

namespace Pennypaws.Framework.Tests;

/// <summary>Puts the thread in Turkish, whose decimal mark is a comma and whose "I" has no dot in lower case.</summary>
public sealed class ForeignCulture : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public ForeignCulture() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
