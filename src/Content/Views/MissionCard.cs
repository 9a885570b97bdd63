using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Missions;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

public static class MissionCard
{
    private const float PictureX = -88;
    private const float PriceX = 70;

    private static readonly Tone[] Headers = [Tone.Orange, Tone.Pink, Tone.Blue];

    public static Vector2 Size { get; } = new(330, 225);

    /// <param name="index">The card's place from the left, which gives it its colour.</param>
    public static MissionController Build(int index)
    {
        var card = new MissionController();
        Card(Size.X, Size.Y).Touchable(margin: 6).Named(nameof(MissionCard)).With(card).Holding(
            Icon("Circle", 126).Tinted(Tone.Sand.Base).At(PictureX, -24),
            card.missionIcon = Icon("Fish", 124).At(PictureX, -24).Swaying(3, 2.6f + index * 0.3f),
            card.goUnlock = Open(card, Headers[index % Headers.Length]),
            card.bgLock = Picture(Chrome.Rounded(30)).Tinted(Tone.Grey.Base.WithAlpha(0.72f)).Stretched(5).Inactive().Node,
            card.goLock = Locked(card).Inactive());
        return card;
    }

    private static RectNode Open(MissionController card, Tone tone) => Group(
        CardHeader(tone, card.missionDescription = Label(Theme.Tag with { Size = 38 })),
        card.progressValueText = (card.progressValue = Label(Theme.Body with { Size = 44 }, width: 166)).At(PriceX, 2).Node,
        ProgressBar(card.missionProgress = BarFill(Tone.Gold), width: 166, height: 44).At(PriceX, -54));

    private static RectNode Locked(MissionController card) => Group(
        CardHeader(Tone.Grey, card.descriptionMissionLock = Label(Theme.Tag with { Size = 38 })),
        Icon("Lock", 84).At(PictureX, -24),
        card.adsButton = Button(Tone.Orange, Icon("Ad", 52), Label("OPEN", Theme.Tag)).Sized(182, 104).At(PriceX - 6, -26));
}
