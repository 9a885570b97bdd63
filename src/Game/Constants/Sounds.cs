/*
 * Text ids for sounds, split between the main game and the run. They are handed over as plain
 * strings, as the touch service does with TouchSfx when it calls the audio service, so the
 * compiler cannot catch a mistyped text.
 */
namespace Pennypaws.Game.Constants;

/// <summary>The sounds of the main game.</summary>
public static class StaticVariable
{
    public const string CatKarateSound = "CatKarate_1";
    public const string CatWalkSound = "CatWalk";
    public const string CatFunSound = "CatFun";
    public const string CatAngrySound = "CatAngry";
    public const string CatEatSound = "CatEat";
    public const string CatFartSound = "CatFart";
    public const string CatSound = "CatSound";
    public const string TakeWaterSound = "TakeWater";
    public const string FillMissionSound = "FillMission";
    public const string FillFullMissionSound = "FillFullMission";
    public const string CompleteLevelSound = "CompleteLevel";
    /// <summary>
    /// A real, non-empty text, so a check for null or empty does not catch it; compare with this
    /// constant instead.
    /// </summary>
    public const string NoSound = "No";
    public const string MergeSound = "MergeSound";
    public const string CoinDropSound = "CoinDrop";
    public const string TouchSfx = "TouchSfx";
    /// <summary>
    /// Here the text differs wholly from the member's name, so a search for one does not find the
    /// other.
    /// </summary>
    public const string MainMusic = "BGM";
}

/// <summary>The sounds of the run.</summary>
public static class SoundId
{
    /// <summary>
    /// In this class each text equals its member's name, so renaming a member alone breaks that
    /// match.
    /// </summary>
    public const string BgMiniGameRunSound = "BgMiniGameRunSound";
    public const string WinSound = "WinSound";
    public const string LoseSound = "LoseSound";
    public const string CollectEnergySound = "CollectEnergySound";
    public const string CollectSpeedUpSound = "CollectSpeedUpSound";
    public const string CollectSpeedDownSound = "CollectSpeedDownSound";
    public const string CountDownPlayGameSound = "CountDownPlayGameSound";
}
