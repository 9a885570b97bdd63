using System.Globalization;
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Audio;
using Pennypaws.Framework.Pools;
using Pennypaws.Framework.Scopes;
using Pennypaws.Game.Constants;
using Pennypaws.Game.Data;
using Pennypaws.Game.Tables;
using Pennypaws.Game.Utilities;
using Pennypaws.Template.Services.Ads;

namespace Pennypaws.Game.Board;

/// <summary>A coin on the board: its picture and price, its way to its slot, and the ad lock that some coins have.</summary>
public sealed partial class SlotItemView : Component
{
    private const float ScaleDuration = 0.2f;

    public Image image = null!;
    public Label moneyValue = null!;
    public Node goRewardAdsContainer = null!;
    public Button btnRewardAds = null!;
    public Image imgProgress = null!;
    public SlotController slotController = null!;

    [Inject] private readonly SlotItemManager board = null!;
    [Inject] private readonly GameStateLocalDataController stored = null!;
    [Inject] private readonly MoneyDataHelper money = null!;
    [Inject] private readonly MiscParamBlueprint miscParam = null!;
    [Inject] private readonly IGameAssets assets = null!;
    [Inject] private readonly IAudioService audio = null!;
    [Inject] private readonly LumaroAdServiceWrapper ads = null!;

    private Tween? scaling;
    private Tween? countdown;
    private Tween? journey;

    /// <summary>False while the coin is held, flying or merging; it then takes no touches.</summary>
    public bool IsAtRest
    {
        get => image.RaycastTarget;
        internal set => image.RaycastTarget = value;
    }

    public bool IsMoveAble => !slotController.MoneySlotData.IsRewardAds;

    private MoneyDataRecord Coin => money.GetMoneyDataRecord(slotController.MoneySlotData.MoneyId!);
    private Vector3 RestScale => new(Coin.Scale);

    public void UpdateDataToView()
    {
        image.Sprite = assets.LoadAssetAsync<Sprite>(Coin.MoneyId).WaitForCompletion();
        moneyValue.Text = "$" + Coin.Value.ToString(CultureInfo.InvariantCulture);
        SetScaleItem(RestScale);
        UpdateRewardAdsSlotData();
    }

    /// <summary>Takes the coin out of its slot's hierarchy, to be drawn above the board.</summary>
    internal void Lift()
    {
        IsAtRest = false;
        Node.SetParent(slotController.topPos);
        Node.SetAsLastSibling();
    }

    /// <summary>Follows a way that ends in the coin's slot, and comes to rest there.</summary>
    internal void Travel(Tween way, Action? landed = null)
    {
        if (IsAtRest) Lift();
        journey = way.OnComplete(Land).OnComplete(landed);
    }

    /// <summary>Brings the coin to rest at once, with all that the end of its way would have done.</summary>
    internal void Settle()
    {
        if (IsAtRest) return;
        LetGo();
        if (journey is { IsActive: true }) journey.Kill(complete: true);
        else Land();
        SetScaleItem(RestScale);
    }

    /// <summary>Springs to its own size from a multiple of it.</summary>
    internal void PopFrom(float factor)
    {
        SetScaleItem(RestScale * factor);
        DoScaleItem(RestScale, 0.3f, Ease.OutBack);
    }

    internal void ReturnToPool()
    {
        LetGo();
        journey?.Kill();
        countdown?.Kill();
        scaling?.Kill();
        shaking?.Kill(complete: true);
        this.Recycle();
    }

    protected override void Awake()
    {
        this.GetCurrentContainer().Inject(this);
        btnRewardAds.Clicked += OnClickRewardAds;
    }

    private void Land()
    {
        Node.SetParent(slotController.Node);
        this.At(Vector3.Zero).Scaled(1);
        IsAtRest = true;
    }

    private void SetScaleItem(Vector3 scale)
    {
        scaling?.Kill();
        image.Node.LocalScale = scale;
    }

    private void DoScaleItem(Vector3 scale, float duration, Ease ease)
    {
        scaling?.Kill();
        scaling = image.Node.ScaleTo(scale, duration).Eased(ease);
    }

    private void UpdateRewardAdsSlotData()
    {
        countdown?.Kill();
        goRewardAdsContainer.SetActive(!IsMoveAble);
        if (IsMoveAble) return;
        imgProgress.FillAmount = 1;
        countdown = imgProgress.DoFillAmount(0, miscParam.RewardMoneyLifeTime).OnComplete(OnRewardAdsTimeout);
    }

    private void OnRewardAdsTimeout() => slotController.RemoveCoin();

    private void OnClickRewardAds()
    {
        // The ring may run out before the ad begins, and this view may be showing another coin by the time that it ends.
        var (offer, moneyId) = (countdown!, Coin.MoneyId);
        ads.ShowRewardedAd(RewardedPlacement.RewardAdsMoney, () =>
        {
            if (offer.IsActive) OnRewardAdsSuccess();
            else if (offer.IsComplete) board.PayForAd(moneyId).Forget();
        });
    }

    private void OnRewardAdsSuccess()
    {
        slotController.MoneySlotData.IsRewardAds = false;
        stored.UpdateTotalCurrentMoney();
        UpdateRewardAdsSlotData();
        PopFrom(1.4f);
    }
}
