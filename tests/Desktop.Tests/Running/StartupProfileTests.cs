/*
 * Checks that Seed copies the profile from beside the program into the data folder when nothing
 * stands there, and leaves alone what does.
 */
using Pennypaws.Desktop.Running;

namespace Pennypaws.Desktop.Tests.Running;

public sealed class StartupProfileTests
{
    [Theory]
    [InlineData(null, "the build's", "the build's")]
    [InlineData("the last run's", "the build's", "the last run's")]
    [InlineData(null, null, null)]
    [InlineData("a folder", "the build's", "a folder")]
    public void A_first_start_takes_the_profile_that_the_build_made_and_a_later_one_keeps_its_own(
        string? inData, string? besideProgram, string? expected)
    {
        using var data = new TempFolder();
        using var program = new TempFolder();
        var profile = data[StartupProfile.FileName];
        if (inData == "a folder") Directory.CreateDirectory(profile);
        else if (inData is not null) data.Write(StartupProfile.FileName, inData);
        if (besideProgram is not null) program.Write(StartupProfile.FileName, besideProgram);

        // With no profile on either side this must pass without an exception.
        StartupProfile.Seed(data.Path, from: program.Path);

        // A folder is told apart first, as it must survive in the profile's place and cannot be
        // read as text.
        var found = Directory.Exists(profile) ? "a folder" : File.Exists(profile) ? File.ReadAllText(profile) : null;
        Assert.Equal(expected, found);
    }
}
