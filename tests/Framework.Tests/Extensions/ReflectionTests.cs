/*
 * Checks that type discovery searches the assemblies it is given, in that order, and that CopyTo
 * copies fields without cloning what they hold. The assembly list is static, so the second host
 * shows that it does not outlast the host it was set under.
 */
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.PlayerData;

namespace Pennypaws.Framework.Tests.Extensions;

public sealed class ReflectionTests
{
    [Fact]
    public void Discovery_sees_only_the_assemblies_of_this_run_and_in_their_order()
    {
        var (framework, tests) = (typeof(ILocalData).Assembly, GetType().Assembly);
        using (new HeadlessHost())
        {
            // Both assemblies implement ILocalData, and the tests stand first; Distinct keeps
            // first-seen order, so a reordered search would fail.
            TypeDiscovery.Assemblies = [tests, framework];
            Assert.Equal([tests, framework], typeof(ILocalData).GetDerivedTypes().Select(type => type.Assembly).Distinct());
            Assert.Equal(typeof(Kitten), typeof(Pet).GetSingleDerivedType());
            var failure = Assert.Throws<InvalidOperationException>(typeof(ILocalData).GetSingleDerivedType);
            Assert.Equal("Multiple derived types found for ILocalData", failure.Message);
        }

        using (new HeadlessHost()) Assert.Empty(typeof(Pet).GetDerivedTypes());
    }

    [Fact]
    public void A_copy_takes_private_and_inherited_fields_and_shares_what_they_refer_to()
    {
        var (from, to) = (new Kitten("Miso") { Toys = ["ball"] }, new Kitten("Nobody"));
        ReflectionExtensions.CopyTo(from, to);
        // Name reads a constructor parameter captured in a private field of Pet, so the copy has
        // to reach the base class's private fields.
        Assert.Equal("Miso", to.Name);
        Assert.Same(from.Toys, to.Toys);
    }

    private abstract class Pet(string name)
    {
        public string Name => name;
    }

    private sealed class Kitten(string name) : Pet(name)
    {
        public List<string> Toys { get; init; } = [];
    }
}
