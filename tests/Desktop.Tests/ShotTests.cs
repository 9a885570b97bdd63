/*
 * Collects the CatalogScreenPath of the types that carry ScreenInfoAttribute and checks that a
 * Shot has each as its name.
 */
using System.Reflection;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.GameHarness;
using Pennypaws.Playtest.Capture;

namespace Pennypaws.Desktop.Tests;

public sealed class ShotTests
{
    [Fact]
    public void Every_view_has_a_shot_that_is_named_by_its_key()
    {
        using var game = TestGame.Launch();
        var keys = TypeDiscovery.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Select(type => type.GetCustomAttribute<ScreenInfoAttribute>()?.CatalogScreenPath).OfType<string>().ToList();

        // Without this, a search that found no views would pass the check below.
        Assert.NotEmpty(keys);
        Assert.Empty(keys.Except(Shot.FindAll().Select(shot => shot.Name)));
    }
}
