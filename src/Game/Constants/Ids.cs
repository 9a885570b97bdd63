namespace Pennypaws.Game.Constants;

public static class SceneId
{
    public const string Main = "1.MainScene";
    public const string MiniGameRun = "2.MiniGameRun";
    public const string Transition = "3.TransitionScene";
}

public static class CurrencyId
{
    public const string Coin = "Coin";
    public const string Energy = "Energy";
}

/// <summary>The rows of the notice table.</summary>
public static class NotifyId
{
    public const string DontEnoughCoin = "DontEnoughCoin";
    public const string AdsError = "AdsError";
}

public static class InAppPurchaseId
{
    public const string RemoveAds = "com.velmora.remove.ads";
}

/// <summary>The inventory's categories for skins and for begging poses.</summary>
public static class ItemCategory
{
    public const string Character = "Character";
    public const string BeggingPose = "Item";
}

public static class LayerMaskConstant
{
    /// <summary>What only the preview camera sees.</summary>
    public static Layer CharacterPreview => Layer.Named("PreviewModel");
}

public static class GameStaticValue
{
    /// <summary>The number of mission cards.</summary>
    public const int MaxMissionSlot = 3;

    public const int BoardSlots = 12;
    public const string DefaultMoneyId = "Coin_1";
}
