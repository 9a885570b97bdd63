/*
 * Checks that config entries are deserialized into the class their type field names and looked up
 * by that exact class, and that the API key comes from the settings resource.
 */
using Newtonsoft.Json;
using Pennypaws.Engine.Assets;
using Pennypaws.Framework.Config;
using Pennypaws.Framework.Extensions;

namespace Pennypaws.Framework.Tests.Config;

public sealed class ZarnConfigTests
{
    [Fact]
    public void Entries_are_read_as_their_own_class_and_found_by_exactly_that()
    {
        using var host = new HeadlessHost();
        // Discovery is limited to this assembly, so LoudBell is found by its short name, while
        // Elsewhere matches no class and is skipped without failing the read.
        TypeDiscovery.Assemblies = [typeof(ZarnConfigTests).Assembly];

        var config = JsonConvert.DeserializeObject<ZarnConfig>(
            """{ "gameConfigs": [{ "type": "Elsewhere" }, { "type": "LoudBell", "Rings": 3 }] }""")!;

        Assert.Equal(3, config.GetGameConfig<LoudBell>()!.Rings);
        // LoudBell derives from Bell, yet a lookup by the base class finds nothing and logs that.
        Assert.False(config.HasGameConfig<Bell>());
        Assert.Null(config.GetGameConfig<Bell>());
        Assert.True(host.Log.Contains("Don't find any game config with type = Bell"));
    }

    [Fact]
    public void The_key_comes_from_the_settings_file_alone()
    {
        using var host = new HeadlessHost();

        Assert.Empty(new ZarnConfig().APIKey);
        Assert.NotEmpty(Resources.Load<ZarnConfig>(ZarnConfig.ResourcePath)!.APIKey);
    }

    private class Bell : IGameConfig
    {
        public int Rings { get; set; }
    }

    private sealed class LoudBell : Bell;
}
