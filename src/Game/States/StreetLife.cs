/*
 * Passes one call on to the wallet, skin and visitor spawners, so a state need not know them
 * singly. Begin sets up wallets and visitors for a chapter, while skins are only stopped and
 * continued here.
 */
using Pennypaws.Game.FieldItems;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Visitors;

namespace Pennypaws.Game.States;

/// <summary>The three spawners that most states start and stop together.</summary>
public sealed class StreetLife(Lazy<PeopleManager> visitors, RewardAdsWalletManager wallets, RewardAdsSkinManager skins)
{
    /// <summary>
    /// The manager is resolved at its first use, not when this object is built.
    /// </summary>
    public PeopleManager Visitors => visitors.Value;

    public void Begin(LevelController level)
    {
        wallets.Setup();
        Visitors.Setup(level.CreateSpawnPeopleServiceModel());
    }

    public void Stop()
    {
        wallets.StopExecute();
        skins.StopExecute();
        Visitors.StopExecute();
    }

    public void Continue()
    {
        wallets.ContinueExecute();
        skins.ContinueExecute();
        Visitors.ContinueExecute();
    }
}
