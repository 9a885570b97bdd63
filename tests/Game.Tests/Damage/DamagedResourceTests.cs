/*
 * Starts the game on damaged copies of its resource files and checks that it either names the
 * fault or plays on without loss. One theory wrecks whole files, one adds a bad row to a table
 * that the game does not read, and one makes small slips of the kind that happen in tuning. They
 * share Start, which resumes a veteran's save on the given folder and returns the failure message,
 * or null if play went on. The shipped files are only read; damage goes into a temporary copy.
 */
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Hosting;
using Pennypaws.Game.Constants;
using Pennypaws.GameHarness;

namespace Pennypaws.Game.Tests.Damage;

public sealed class DamagedResourceTests
{
    /// <summary>Each gives a file's new text, or null to delete it.</summary>
    private static readonly Func<string, string?>[] Wrecks =
    [
        _ => null,
        text => new string('\0', text.Length),
        text => text[..(text.Length / 2)],
        text => text[..(text.IndexOf('\n') + 1)],
        text => text.Replace('1', 'x').Replace("true", "[]"),
    ];

    /// <summary>Of what the library offers and the game does not install.</summary>
    private static readonly string[] Unread = ["LumaroQuest", "LumaroFTUE", "LumaroMiscParam"];

    /// <summary>
    /// Paths are relative to the resource folder, so the same path finds the file in a copy. A new
    /// table or settings file joins the theory by itself.
    /// </summary>
    public static TheoryData<string> Files =>
    [
        .. Directory.GetFiles(HostSetup.ShippedResourceFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) is ".csv" or ".json")
            .Select(path => Path.GetRelativePath(HostSetup.ShippedResourceFolder, path)),
    ];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_wrecked_table_or_settings_file_is_named_or_done_without(string file)
    {
        using var resources = CopyOfResources();
        var shipped = File.ReadAllText(resources[file]);
        // A wreck that changes nothing is skipped, as there is no damage to report: the last one
        // leaves a file without a '1' or "true" as it was. The wrecks share one copy, which works
        // because each starts from the shipped text and replaces the whole file.
        Assert.All(Wrecks.Select(wreck => wreck(shipped)).Where(text => text != shipped), text =>
        {
            if (text is null) File.Delete(resources[file]);
            else resources.Write(file, text);

            // Where two tables disagree, the message may be about either; a table without its rows is blamed itself.
            var table = Path.GetFileNameWithoutExtension(file);
            // True for a table cut off after its first line, which still has its columns but no
            // rows.
            var isHeaderOnly = file.EndsWith(".csv") && text == shipped[..(shipped.IndexOf('\n') + 1)];
            // How exact the message must be depends on the damage. A table with only its header
            // must open a sentence, as in ". MoneyData.csv "; a file that is deleted or full of
            // null characters must be named; for other damage the file extension is enough.
            var name = isHeaderOnly ? $". {table}.csv " : text is null or ['\0', ..] ? table : Path.GetExtension(file);
            var failure = Start(resources, table);
            // Damage to an unread table must not stop the start. For the rest both outcomes are
            // allowed, but a failure has to carry the expected name.
            if (Unread.Contains(table)) Assert.Null(failure);
            else if (failure is not null) Assert.Contains(name, failure);
        });
    }

    [Theory]
    [InlineData("LumaroQuest", "Coin_1,Beg,,,Daily,Nothing:{},,,,,")]
    [InlineData("LumaroFTUE", "Tap,perhaps,,,,,,,,,,,,,,,,,,,")]
    public void A_bad_cell_in_a_table_that_the_game_does_not_read_is_logged_and_play_goes_on(string table, string row)
    {
        using var resources = CopyOfResources();
        var file = $"BlueprintData/{table}.csv";
        // TrimEnd and the added line break put the bad row on a line of its own, however the file
        // ends.
        resources.Write(file, File.ReadAllText(resources[file]).TrimEnd() + "\n" + row + "\n");

        // The log is checked in the callback because the game is disposed by the time Start
        // returns.
        Assert.Null(Start(resources, table,
            game => Assert.True(game.Log.Contains($"{table}.csv is missing, incomplete or malformed. Nothing in the game"))));
    }

    /// <summary>
    /// Each case gives a table, a piece of its text, the replacement and the message expected after
    /// the file name, or null where the change is harmless. For example, 0.8 typed as 0,8 becomes
    /// two cells, so the row has 3 where its header has 2; in quotes it stays one cell and fails as
    /// a number instead. Ending the coin chain at 400 is allowed, so that case has null.
    /// </summary>
    [Theory]
    [InlineData("MiscParam", "TotalSlotMoney,12", "TotalSlotMoney,9", "must give the board its 12 slots")]
    [InlineData("MiscParam", "TimeAutoMerge,", "TimeToAutoMerge,", "has no row 'TimeAutoMerge', which the game needs; row 4 names 'TimeToAutoMerge', which it does not know")]
    [InlineData("MoneyData", "MoneyId,", "CoinId,", "has no column MoneyId")]
    [InlineData("MoneyData", "Coin_1,1,", "Coin_1,0,", "row 'Coin_1', column Value, is 0, which must be above 0")]
    [InlineData("MoneyData", "1,Coin_3", "1,Coin_\u00003", "row 'Coin_1', column MergeUpTo, names 'Coin_\\u00003', which is no row of MoneyData.csv")]
    [InlineData("RewardWalletData", ",Wallet_Leather", ",", "row 'Leather', column WalletCatalogId, is empty")]
    [InlineData("MoneyData", "\nCoin_6,", "\nCoin_7,", "row 'Coin_3', column MergeUpTo, names 'Coin_6', which is no row of MoneyData.csv")]
    [InlineData("MoneyData", "400,Coin_800", "400,Coin_8000", "row 'Coin_400', column MergeUpTo, names 'Coin_8000', which is no")]
    [InlineData("LevelData", "Chapter_2", "Chapter_22", "row '2', column AssetPath, names 'Chapter_22', which the game lacks")]
    [InlineData("LevelExp", "\n3,", "\n333,", "has no row '3'")]
    [InlineData("LumaroItem", "\nSkin_Tiger,", "\nSkin_Lion,", "has no row 'Skin_Tiger'")]
    [InlineData("VisitorDonateRate", "1,Coin_1,", "1,Coin_2,", "row 'Coin_2' of UserLevel 1, column MoneyId, names 'Coin_2', which")]
    [InlineData("VisitorDonateMoneyAds", "RandomMax2,Coin_400", "RandomMax2,Coin_1500", "row 'MoneyIdRandomMax2', column Value, names 'Coin_1500', which lies after the end of the chain")]
    [InlineData("VisitorDonateMoneyAds", "RangeMax2,Coin_1500", "RangeMax2,Coin_1600", "row 'MoneyIdRangeMax2', column Value, names 'Coin_1600', which is no row of MoneyData.csv")]
    [InlineData("MoneyData", "400,Coin_800", "400,", null)]
    [InlineData("LumaroShop", "Butler,SoftCurrency,Coin", "Butler,SoftCurrency,Gem", "row 'Skin_Butler', column CurrencyID, names 'Gem', which is no row of LumaroCurrency.csv")]
    [InlineData("LumaroDailyReward", "\n1,,Coin,", "\n1,,Gem,", "row 'Gem' of Day 1, column RewardId, names 'Gem', which is no row of LumaroCurrency.csv or LumaroItem.csv")]
    [InlineData("CurrencyMiscParam", "CompletedReward,300", "CompletedReward,-300", "row 'ChapterCompletedReward', column Value, is -300, which cannot be below 0")]
    [InlineData("LevelData", "Dry Box,20,", "Dry Box,-20,", "row 'Alley_Box' of Level 1, column ResourceNeedToComplete, is -20, which cannot")]
    [InlineData("LumaroShop", "Butler,SoftCurrency,Coin,200", "Butler,SoftCurrency,Coin,-200", "row 'Skin_Butler', column Price, is -200")]
    [InlineData("LumaroDailyReward", "\n1,,Coin,50", "\n1,,Coin,-50", "row 'Coin' of Day 1, column RewardValue, is -50")]
    [InlineData("VisitorTime", "\n1,3.2", "\n1,-3.2", "row '1', column DelayNextVisitor, is -3.2, which cannot be below 0")]
    [InlineData("MiscParam", "TargetTimeToMerge,0.8", "TargetTimeToMerge,0,8", "row 5 has 3 cells where its header has 2; a cell that holds a ',' must be in quotes")]
    [InlineData("MoneyData", "#E8935A,0.92", "#E8935A,0,92", "row 2 has 7 cells where its header has 6")]
    [InlineData("LumaroShop", "Butler,SoftCurrency,Coin,200", "Butler,SoftCurrency,Coin,1,200", "row 3 has 5 cells where its header has 4")]
    [InlineData("MiscParam", "TargetTimeToMerge,0.8", "TargetTimeToMerge,\"0,8\"", "row 5, column Value, holds '0,8', which cannot be read")]
    [InlineData("MoneyData", "#E8935A,0.92", "#E8935A,\"0,92\"", "row 2, column Scale, holds '0,92', which cannot be read")]
    [InlineData("LevelData", "Dry Box,20,", "Dry Box,2O,", "row 3, column ResourceNeedToComplete, holds '2O', which cannot be read")]
    [InlineData("MoneyData", "Scale\nCoin_1,1,Coin_3,1,#E8935A,0.92", "Scale,\nCoin_1,1,Coin_3,1,#E8935A,0,92", "row 2 has 7 cells where its header has 6")]
    [InlineData("LumaroShopPack", "remove_ads,1,0,", "remove_ads,1,200,0,", "row 2 has 14 cells where its header has 13")]
    [InlineData("MiscParam", "TargetTimeToMerge,0.8", "TargetTimeToMerge,0.8,,", "row 5 has 4 cells where its header has 2")]
    [InlineData("MiscParam", "TargetTimeToMerge,0.8", "TargetTimeToMerge,NaN", "row 5, column Value, holds 'NaN', which is not a finite number")]
    [InlineData("MoneyData", "#E8935A,0.92", "#E8935A,1e39", "row 2, column Scale, holds '1e39', which is not a finite number")]
    [InlineData("LumaroShop", "Coin,1500", "Coin,\"1500", "row 8, column Price, opens a quote that is never closed, so the rest of the file is in that cell")]
    [InlineData("LevelData", "Dry Box,20,", "Dry Box,2x\0,", "row 3, column ResourceNeedToComplete, holds '2x\\u0000', which cannot be read")]
    [InlineData("MoneyData", "Scale\nCoin_1,1,Coin_3,1,#E8935A,0.92", "Scale,\nCoin_1,1,Coin_3,1,#E8935A,0.92,", null)]
    public void A_slip_in_tuning_a_table_is_reported_at_the_start_and_a_sound_change_is_not(
        string table, string shipped, string tuned, string? fault)
    {
        using var resources = CopyOfResources();
        var file = $"BlueprintData/{table}.csv";
        var text = File.ReadAllText(resources[file]);
        // Replace does nothing when the text is absent, and a case with null would then pass
        // without testing anything. This also shows which cases to update after a table is
        // retuned.
        Assert.Contains(shipped, text);
        // Replaces each occurrence, so the piece must be long enough to match only the intended
        // place.
        resources.Write(file, text.Replace(shipped, tuned));

        // A start that succeeds returns null, which fails Assert.Contains too, so an unreported
        // slip does not get through.
        if (fault is null) Assert.Null(Start(resources, table));
        else Assert.Contains($"{table}.csv {fault}", Start(resources, table));
    }

    /// <summary>The message of a start that failed and left the save alone, or null after playing on with no loss.</summary>
    /// <param name="table">The one that was damaged. Errors about it are expected only of a table that nothing reads.</param>
    private static string? Start(TempFolder resources, string table, Action<TestGame>? whilePlaying = null)
    {
        using var data = Veteran.Home();
        // Declared after the data folder and therefore disposed before it, so the folder outlives
        // the game that uses it.
        using var game = Veteran.Resume(data, resources.Path);
        // Stops at whichever comes first, a reported failure or the main scene. A start that
        // reaches neither does not pass as a success.
        game.RunUntil(() => Application.Failure is not null || game.SceneName == SceneId.Main);
        if (Application.Failure is not { } failure)
        {
            game.Step();
            Assert.Equal(Veteran.Fortune, game.Belongings());
            game.AssertPlayable();
            whilePlaying?.Invoke(game);
            // This error is excused only if the log shows that a value could not be parsed.
            if (game.Log.Contains("Can not parse")) game.Log.ExpectError("from remote config key");
            // Errors that name the damaged table are excused only for the unread ones. For a table
            // that the game reads, playing on while logging an error about it is not an accepted
            // outcome.
            if (Unread.Contains(table) && game.Log.UnexpectedErrors.Count > 0) game.Log.ExpectError(table);
            return null;
        }

        // The engine is shut down before the save is read, so anything written on the way out
        // would show in the comparison below.
        game.Engine.Dispose();
        game.Log.ExpectError("");
        Assert.DoesNotContain(failure, char.IsControl);
        Assert.Equal(Veteran.Save, File.ReadAllText(data.SavePath()));
        return failure;
    }

    /// <summary>
    /// The caller owns the copy and disposes it. Subfolders are kept, so a relative path means the
    /// same file in both places.
    /// </summary>
    private static TempFolder CopyOfResources()
    {
        var copy = new TempFolder();
        foreach (var file in Directory.GetFiles(HostSetup.ShippedResourceFolder, "*", SearchOption.AllDirectories))
            copy.Write(Path.GetRelativePath(HostSetup.ShippedResourceFolder, file), File.ReadAllText(file));
        return copy;
    }
}
