/*
 * Checks which type names in JSON the binder's settings accept. The framework's own types pass,
 * alone or inside plain collections, while a foreign type is refused even as a generic argument.
 * An own type is refused too when it does not fit the member it is meant for.
 */
using Newtonsoft.Json;
using Pennypaws.Framework.Logging;
using Pennypaws.Framework.Serialization;

namespace Pennypaws.Framework.Tests.Serialization;

public sealed class OwnTypesBinderTests
{
    /// <summary>
    /// A type the binder accepts; its row fails because LogConfig does not fit ILogger.
    /// </summary>
    private const string Own = "Pennypaws.Framework.Logging.LogConfig, Pennypaws.Framework";
    private const string Foreign = "System.Text.StringBuilder, System.Private.CoreLib";

    [Fact]
    public void Our_own_types_round_trip_inside_plain_collections()
    {
        var settings = OwnTypesBinder.NewSettings();
        object[] values = [new LogConfig { Level = LogLevel.Error }, new Dictionary<string, LogConfig[]> { ["a"] = [new()] }];

        // The elements are declared as object, so their types survive only through the names
        // written; writing and reading therefore use the same settings.
        var read = JsonConvert.DeserializeObject<object[]>(JsonConvert.SerializeObject(values, settings), settings)!;

        Assert.Equal(LogLevel.Error, Assert.IsType<LogConfig>(read[0]).Level);
        Assert.Single(Assert.IsType<Dictionary<string, LogConfig[]>>(read[1])["a"]);
    }

    /// <summary>
    /// The rows cover a foreign type alone, one from another assembly, one hidden in a dictionary's
    /// arguments, and an assembly that does not exist. Most target object, which any type would
    /// fit, so there the name itself must cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(Foreign, typeof(object))]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", typeof(object))]
    [InlineData($"System.Collections.Generic.Dictionary`2[[System.String],[{Foreign}]], System.Private.CoreLib", typeof(object))]
    [InlineData("Pennypaws.Nothing, Pennypaws.Nowhere", typeof(object))]
    [InlineData(Own, typeof(ILogger))]
    public void A_type_that_is_foreign_or_does_not_fit_is_refused(string typeName, Type member) =>
        Assert.Throws<JsonSerializationException>(
            () => JsonConvert.DeserializeObject($$"""{"$type":"{{typeName}}"}""", member, OwnTypesBinder.NewSettings()));
}
