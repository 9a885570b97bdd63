using System.Globalization;
using Pennypaws.Engine.Input;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;

namespace Pennypaws.GameHarness.Playing;

/// <summary>A button that can be pressed, known by what is drawn on it.</summary>
public sealed record SeenButton(Vector2 Place, string Words, IReadOnlyList<string> Pictures)
{
    public bool IsForAnAd => Pictures.Contains("Ad");

    public int? Price => Pictures.Contains("Coin") && !IsForAnAd ? Glance.Number(Words) : null;

    public bool Shows(string wordsOrPicture) =>
        Words.StartsWith(wordsOrPicture, StringComparison.OrdinalIgnoreCase) || Pictures.Contains(wordsOrPicture);
}

/// <summary>A coin that can be picked up, with its worth; or a card that takes coins, with what it still asks.</summary>
public sealed record SeenMoney(Vector2 Place, int Amount);

/// <summary>
/// What a person sees in one frame: the pictures and words on the canvases, and which of them a finger would reach.
/// It asks the engine only, and knows none of the game's types.
/// </summary>
public sealed class Glance
{
    private const float LeastAlpha = 0.9f;

    private readonly List<Graphic> drawn =
    [
        .. Canvas.Drawn()
            .Where(shown => shown.Context.Alpha >= LeastAlpha && (shown.Context.Clip?.Contains(Place(shown.Graphic)) ?? true))
            .Select(shown => shown.Graphic),
    ];

    public IReadOnlyList<SeenButton> Buttons => field ??=
    [
        .. from face in drawn.Where(graphic => graphic.RaycastTarget)
           let button = face.Get<Button>()
           where button is { IsOperable: true } && ButtonAt(Place(face)) == button
           let parts = drawn.FindAll(part => part.Node.IsWithin(button.Node))
           select new SeenButton(
               Place(face),
               string.Join(' ', parts.OfType<Label>().Select(label => label.Text)),
               [.. parts.OfType<Image>().Select(image => image.Sprite?.Name).OfType<string>()]),
    ];

    public IReadOnlyList<SeenMoney> Coins => field ??=
    [
        .. from label in drawn.OfType<Label>()
           where label.Text.StartsWith('$') && label.Node.Parent?.Get<Image>()?.Sprite?.Name.StartsWith("Coin_") == true
           let coin = label.Node.Parent!
           where Reached(Place(coin))?.Node == coin
           select new SeenMoney(Place(coin), Number(label.Text[1..]) ?? 0),
    ];

    /// <summary>The cards read like "$12/40".</summary>
    public IReadOnlyList<SeenMoney> Cards => field ??=
    [
        .. from label in drawn.OfType<Label>()
           where label.Text.StartsWith('$')
           let figures = label.Text[1..].Split('/')
           where figures.Length == 2
           let card = Reached(Place(label))
           let owed = Number(figures[1]) - Number(figures[0])
           where card is not null && label.Node.IsWithin(card.Node) && owed > 0
           select new SeenMoney(Place(card), owed.Value),
    ];

    /// <summary>The figure on the topmost coin counter.</summary>
    public int? Purse => drawn.OfType<Image>()
        .Where(icon => icon.Sprite?.Name == "Coin" && icon.GetInParents<Button>() is null)
        .SelectMany(icon => icon.Node.Parent!.Children)
        .Select(beside => Number(beside.Get<Label>()?.Text)).LastOrDefault(figure => figure is not null);

    /// <summary>The cross of an ad that lies over the game.</summary>
    public Vector2? AdCross => drawn.OfType<Image>().Where(image => image.Sprite?.Name == "Close")
        .Select(Vector2? (cross) => Place(cross)).LastOrDefault(place => IsUnderAd(place!.Value));

    public IEnumerable<string> Words => drawn.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Whether a touch here would go through to the street.</summary>
    public static bool IsClear(Vector2 place) => !IsUnderAd(place) && Reached(place) is null;

    public bool Shows(string picture) => drawn.Exists(graphic => (graphic as Image)?.Sprite?.Name == picture);

    public SeenButton? Button(string wordsOrPicture) =>
        Buttons.FirstOrDefault(button => button.Shows(wordsOrPicture) && !button.IsForAnAd);

    internal static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static Vector2 Place(SceneObject thing) => thing.RectNode.WorldRect.Center;

    private static bool IsUnderAd(Vector2 place) => Touches.Source.Overlays.Exists(overlay => overlay.Covers(place));

    private static Graphic? Reached(Vector2 place) => EventSystem.Current?.Raycast(place);

    private static Button? ButtonAt(Vector2 place) => IsUnderAd(place) ? null : Reached(place)?.GetInParents<Button>();
}
