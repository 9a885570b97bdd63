using Pennypaws.Engine.Animation;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Board;
using Pennypaws.Game.Data;
using Pennypaws.Game.Levels;
using Pennypaws.Game.Tables;

namespace Pennypaws.Game.Visitors;

/// <summary>A passer-by: walks across the street and perhaps throws a coin on the way.</summary>
public sealed partial class PeopleController : Component
{
    public const string AnimatorKey = "Walking";
    public const string ThrowTrigger = "Throw";

    private const float SecondsUntilDonation = 1.5f;

    /// <summary>The arm swings this long before the coin sets out for the board, so that the one leads to the other.</summary>
    private const float ThrowLead = 0.5f;

    /// <summary>With fewer coins than this on the board, everybody gives.</summary>
    private const int FewCoins = 3;

    /// <summary>A reward visitor gives nothing unasked, but offers a coin for an ad.</summary>
    public bool isRewardPeople;

    /// <summary>What a reward visitor's button floats over.</summary>
    public Node? uiView;

    public Curve? rewardPeopleMoveCurve;

    [Inject] private readonly GameStateLocalDataController stored = null!;
    [Inject] private readonly LevelProgressionLocalDataController progression = null!;
    [Inject] private readonly SlotItemManager board = null!;
    [Inject] private readonly GameManager gameManager = null!;
    [Inject] private readonly MiscParamBlueprint miscParam = null!;
    [Inject] private readonly IGameAssets assets = null!;

    private DonationPicker donations = null!;
    private Animator? animator;
    private Tween? walk;
    private bool canDonate;
    private bool hasThrown;

    public Action? OnMoveComplete { get; set; }

    public void Init(Node targetPoint, Vector3 originalScale, Action onMoveComplete)
    {
        (OnMoveComplete, hasThrown) = (onMoveComplete, false);
        canDonate = progression.CurrentLevelRecord.DonateRarity >= Chance.Range(0, 101) || gameManager.IsTutorial;
        walk = Walk(targetPoint.Position with { Y = Node.Position.Y }, originalScale);
        if (isRewardPeople) ShowOffer(walk).Forget();
        donations.CountVisitor();
    }

    /// <summary>Throws a coin into a free slot, if there is one.</summary>
    public void RandomDonate()
    {
        if (!stored.HasEmptySlot) return;
        var (moneyId, isLocked) = donations.Pick();
        Donate(moneyId, isLocked);
    }

    protected override void Awake()
    {
        var container = this.GetCurrentContainer();
        container.Inject(this);
        donations = container.Instantiate<DonationPicker>();
        animator = GetInChildren<Animator>(includeInactive: true);
        animator?.Controller = assets.LoadAssetAsync<AnimatorController>(AnimatorKey).WaitForCompletion();
    }

    // The throw is a step of the walk, so a visitor who goes back to the pool takes both along.
    protected override void OnDisable() => walk?.Kill();

    private Tween Walk(Vector3 end, Vector3 scale)
    {
        var isGoingLeft = Vector3.Dot(end - Node.Position, Camera.Main?.Node.Right ?? Vector3.UnitX) < 0;
        Node.LocalScale = isGoingLeft ? scale : scale with { X = -scale.X };
        Node.LookAt(end);

        var move = Node.MoveTo(end, isRewardPeople ? miscParam.RewardPeopleMoveDuration : miscParam.NormalPeopleMoveDuration);
        var steps = Tween.Sequence().Append(rewardPeopleMoveCurve is { } curve ? move.Eased(curve) : move.Eased(Ease.Linear));
        if (!isRewardPeople)
        {
            steps.Insert(SecondsUntilDonation - ThrowLead, Tween.Sequence()
                .AppendCall(ConsiderThrowing).AppendInterval(ThrowLead).AppendCall(ConsiderDonating));
        }

        return steps.OnComplete(() => OnMoveComplete?.Invoke());
    }

    private void ConsiderThrowing()
    {
        if (hasThrown || !stored.HasEmptySlot || !(canDonate || gameManager.SlotMoneyCount < FewCoins)) return;
        hasThrown = true;
        Throw();
    }

    private void Throw() => animator?.SetTrigger(ThrowTrigger);

    private void ConsiderDonating()
    {
        // The player may have made room, or run short of coins, since the arm would have swung.
        ConsiderThrowing();
        if (hasThrown) RandomDonate();
    }

    private void Donate(string moneyId, bool isLocked)
    {
        if (moneyId == "" || stored.AddMoneyToSlot(moneyId, stored.GetRandomEmptySlot()) is not { } slot) return;
        slot.IsRewardAds = isLocked;
        OnDonate(slot);
    }

    private void OnDonate(MoneySlotData moneySlotData) => board.ShowGift(moneySlotData);
}
