using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Experience;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Visitors;

/// <summary>Decides when the next passer-by comes, and who it is. The faster the player taps, the sooner.</summary>
public sealed class PeopleManager(
    MiscParamBlueprint miscParam,
    LevelProgressionLocalDataController progression,
    IGameAssets assets,
    ObjectPoolManager pools,
    GameManager gameManager,
    VisitorTimeBlueprint visitorTimes,
    LevelTapSpeedController tapSpeed,
    SlotItemManager board) : ITickable
{
    private readonly List<PeopleController> peopleControllers = [];
    private PeopleManagerModel? street;
    private DateTime lastTimeSpawnRewardPeople;
    private float untilNextVisitor;
    private bool canExecute;

    public IReadOnlyList<PeopleController> Walking => peopleControllers;

    public void Setup(PeopleManagerModel model)
    {
        // Those who walked in the last chapter went with its scenery.
        peopleControllers.RemoveAll(visitor => !visitor.IsAlive());
        (street, canExecute, untilNextVisitor, lastTimeSpawnRewardPeople) = (model, true, 0, Calendar.UtcNow);
    }

    public void StopExecute() => canExecute = false;

    public void ContinueExecute() => canExecute = true;

    public void Tick()
    {
        untilNextVisitor -= Time.Delta;
        if (!canExecute || street is null || !street.LevelObject.IsAlive() || !TutorialWantsVisitors()) return;
        if (untilNextVisitor <= 0 && visitorTimes.TryGetValue(tapSpeed.GetCurrentLevel(), out var pace))
        {
            untilNextVisitor = pace.DelayNextVisitor;
            Spawn(street);
        }

        if (gameManager.TutorialStep == 4) gameManager.IsTutorial = false;
    }

    public void RecyclePeople(PeopleController peopleController)
    {
        if (peopleControllers.Remove(peopleController)) pools.Recycle(peopleController);
    }

    public void RecycleAll()
    {
        while (peopleControllers is [.., var last]) RecyclePeople(last);
    }

    private bool TutorialWantsVisitors() => !gameManager.IsTutorial || gameManager.TutorialStep switch
    {
        // Until there is a pair, and not just two coins: two different ones would leave the player nothing to merge.
        1 => peopleControllers.Count <= 1 && !board.HasMergeablePair,
        2 or 3 or 4 => true,
        _ => false,
    };

    private void Spawn(PeopleManagerModel street)
    {
        var side = Chance.Range(0, 2);
        var template = assets.LoadAssetAsync<NodeTemplate>(ChooseVisitor()).WaitForCompletion();
        var visitor = pools.Spawn(template, street.LevelObject, street.TargetPoints[side].Position, Quaternion.Identity)
            .Require<PeopleController>();
        peopleControllers.Add(visitor);
        var scale = street.Scale.LengthSquared() < 1e-10f ? Vector3.One : street.Scale;
        visitor.Init(street.TargetPoints[1 - side], scale, () => RecyclePeople(visitor));
    }

    private string ChooseVisitor()
    {
        // The span's size counts, so that a clock that was put back does not keep the reward visitors away.
        if ((Calendar.UtcNow - lastTimeSpawnRewardPeople).Duration().TotalSeconds < miscParam.IntervalSpawnRewardPeople)
            return progression.GetRandomPeopleFromPool();
        lastTimeSpawnRewardPeople = Calendar.UtcNow;
        return progression.GetRandomRewardPeopleFromPool();
    }
}
