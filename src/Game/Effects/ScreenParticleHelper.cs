/*
 * Sets the scale of the shared merge effect to suit a coin, then plays it at the given position.
 */
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;

namespace Pennypaws.Game.Effects;

public static class ScreenParticleHelper
{
    /// <summary>The burst is as large as the coin that it announces.</summary>
    public static void PlayMergeFx(
        IDependencyContainer container, MoneyDataHelper moneyDataHelper, Vector3 position, MoneySlotData moneySlotData)
    {
        var particles = container.Resolve<ScreenParticleController>();
        // The scale stays on the shared effect after a burst, so an empty slot must set it back to
        // one.
        particles.GetItem(ScreenParticleType.MergeFx).Node.LocalScale =
            moneySlotData.IsEmpty ? Vector3.One : moneyDataHelper.GetMoneyScale(moneySlotData.MoneyId!);
        particles.Play(ScreenParticleType.MergeFx, position);
    }
}
