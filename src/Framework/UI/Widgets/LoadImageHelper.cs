using System.Runtime.CompilerServices;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Logging;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>Loads sprites by their catalogue keys, with a stand-in picture for a key that has none.</summary>
public sealed class LoadImageHelper(IGameAssets gameAssets, ILoggerManager loggerManager)
{
    private const string FallbackKey = "None_Texture";

    private readonly ILogger logger = loggerManager.GetLogger(nameof(LoadImageHelper));
    private readonly ConditionalWeakTable<Image, string> wantedKeys = [];

    public async Task<Sprite> LoadLocalSprite(string key)
    {
        try
        {
            if (await gameAssets.LoadAssetAsync<Sprite>(key) is { } sprite) return sprite;
        }
        catch (Exception exception)
        {
            logger.Warning($"No sprite for '{key}': {exception.Message}");
        }

        return await gameAssets.LoadAssetAsync<Sprite>(FallbackKey);
    }

    public void LoadLocalSpriteToUIImage(Image image, string key) => Show(image, key).Forget();

    // A recycled row may ask for its next picture before the last has come, and a slow load must not win.
    private async Task Show(Image image, string key)
    {
        wantedKeys.AddOrUpdate(image, key);
        var sprite = await LoadLocalSprite(key);
        if (wantedKeys.TryGetValue(image, out var wanted) && wanted == key) image.Sprite = sprite;
    }
}
