using Pennypaws.Content.Effects;
using Pennypaws.Engine.Particles;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Missions;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

/// <summary>The row of mission cards. A paid card leaves in a burst of stars, and the others widen into its room.</summary>
internal sealed class CardRail(List<MissionController> cards, CanvasParticles farewell) : Component
{
    private const float Width = 1026, Gap = 18, WidestCard = 660;

    /// <summary>How much of the way that is left a card covers, by the second.</summary>
    private const float Briskness = 14;

    private readonly bool[] wasShown = new bool[cards.Count];

    public static CardRail Of(List<MissionController> cards)
    {
        var farewell = Box(0, 0).Add(new CanvasParticles(Bursts.Merge()));
        return Box(Width, MissionCard.Size.Y).Holding(cards).Holding(farewell).Add(new CardRail(cards, farewell));
    }

    protected override void LateUpdate()
    {
        var count = 0;
        foreach (var card in cards) count += card.Node.ActiveSelf ? 1 : 0;
        var pitch = MathF.Min((Width + Gap) / Math.Max(count, 1), WidestCard + Gap);
        var x = -pitch * (count - 1) / 2;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i].RectNode;
            if (card.ActiveSelf)
            {
                Move(card, new Vector2(x, pitch - Gap), isAtOnce: !wasShown[i]);
                x += pitch;
            }
            else if (wasShown[i]) farewell.At(card.AnchoredPosition.X, 0).Play();
            wasShown[i] = card.ActiveSelf;
        }
    }

    /// <param name="place">The card's middle and its width.</param>
    private static void Move(RectNode card, Vector2 place, bool isAtOnce)
    {
        var now = new Vector2(card.AnchoredPosition.X, card.Size.X);
        if (now == place) return;
        if (!isAtOnce && Vector2.Distance(now, place) > 1)
            place = Vector2.Lerp(place, now, MathF.Exp(-Briskness * Time.UnscaledDelta));
        card.At(place.X, 0).Sized(place.Y, card.Size.Y);
    }
}
