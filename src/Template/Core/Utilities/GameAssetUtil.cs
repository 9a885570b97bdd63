/*
 * Exposes the asset service it is given, adding no logic.
 */
using Pennypaws.Framework.Assets;

namespace Pennypaws.Template.Core.Utilities;

public sealed class GameAssetUtil(IGameAssets gameAssets)
{
    public IGameAssets GameAssets => gameAssets;
}
