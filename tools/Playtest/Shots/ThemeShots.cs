/*
 * Shows the building blocks of the interface, such as buttons, type, sprites and two popups,
 * without starting a game. All hands a name and a build function to Showing, which makes a Shot
 * that sets up a headless host, registers the content, puts the built tree on the stage and
 * captures it after one second. The other methods only put together nodes for those trees and keep
 * no state.
 */
using Pennypaws.Content;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Playtest.Shots;

/// <summary>A gallery of what views are made of.</summary>
public sealed class ThemeShots : IShots
{
    /// <summary>
    /// The trees are passed as functions so that nothing is built until Showing has its host and
    /// content ready.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Showing("theme-kit", () => Group(Backdrop(), Column(Widgets()))),
        Showing("theme-typeface", () => Group(Backdrop(), Column(Specimens()))),
        Showing("theme-sprites", () => Group(Backdrop(), SpriteSheet())),
        Showing("theme-popup", () => Group(Backdrop(Tone.Teal), OfferPopup())),
        Showing("UIPopupNotice", () => Group(Backdrop(Tone.Teal), Notice())),
    ];

    /// <summary>
    /// The order matters: build() runs after the registration because Notice looks up its template
    /// in the catalogue while it is being built.
    /// </summary>
    private static Shot Showing(string name, Func<RectNode> build) => new(name, studio =>
    {
        using var host = new HeadlessHost();
        GameContent.Register();
        Stage.Active.Add(SceneCanvas.Of(build()).Node);
        // Trees without a view give null here, and the whole chain is skipped. Opening is not
        // awaited, so the second that follows is what lets it play out.
        Stage.Find<BaseView>()?.Open().Forget();
        host.RunFor(1);
        studio.Capture();
    });

    private static RectNode SpriteSheet() => Grid(8, new Vector2(126), 8, Sprites.Names.Select(name => Icon(name, 126)));

    /// <summary>
    /// The entries are stacked from top to bottom. The bar's fill and its text are set apart from
    /// each other and have to agree: 13 / 20 is 0.65. In the last panel four columns of 228 take
    /// 912 of the 1020 width and three rows of 164 take 492 of the 560 height, before gaps. That
    /// makes twelve cells, two of which are the plain slots at the end, so there is room for ten
    /// coin sprites.
    /// </summary>
    private static SceneObject[] Widgets() =>
    [
        Row(50,
            Pill(Icon("Coin", 100), Label("1,250", Theme.Body), IconButton("Plus", Tone.Green)),
            Pill(Icon("Energy", 100), Label("12/20", Theme.Body)),
            IconButton("Gear"),
            IconButton("Home", Tone.Blue)),
        Ribbon(Label("DAILY REWARD", Theme.Title)),
        Row(Button("CLAIM").Sized(400, 150), AdButton<Button>(Label("Get 250", Theme.ButtonText), Icon("Coin", 72))),
        Row(14, new[] { Tone.Blue, Tone.Gold, Tone.Pink, Tone.Red, Tone.Teal }
            .Select(tone => Button("BUY", tone).Sized(190, 90))),
        Row(
            MenuButton("Shop", Label("SHOP", Theme.Tag), Tone.Blue),
            MenuButton("Calendar", Label("DAILY", Theme.Tag), Tone.Gold).Holding(Alert()),
            MenuButton("AutoMerge", Label("02:59", Theme.Tag), Tone.Pink),
            SwitchedOff(Button("NO AD").Sized(300, 130)),
            Badge(Label("NEW", Theme.Tag), width: 130)),
        Row(ProgressBar(BarFill(amount: 0.65f), 440, text: Label("13 / 20", Theme.Tag)), Slider(440, Tone.Gold)),
        Row(SwitchFace(isOn: true), SwitchFace(isOn: false), Bubble(300, 110).Holding(Label("Meow!", Theme.Body)), Spinner(110)),
        Row(20, Mission("Fish Snack", Tone.Orange, Tone.Butter), Mission("Yarn Ball", Tone.Pink), Mission("Cozy Bed", Tone.Blue)),
        Panel(1020, 560).Holding(Grid(4, new Vector2(228, 164), 12,
            Sprites.Names.Where(name => name.StartsWith("Coin_", StringComparison.Ordinal)).Select(Money)
                .Append(Slot(0, 0, Tone.Mint)).Append(Slot(0, 0))).At(0, 8)),
    ];

    /// <summary>
    /// A null card colour is passed on to Card as it is. Three cards of 326 with two gaps of 20
    /// make a row 1018 wide, so a wider card would outgrow the panel of 1020 below it.
    /// </summary>
    private static Image Mission(string title, Tone header, Tone? card = null) => Card(326, 230, card).Holding(
        CardHeader(header, Label(title, Theme.Caption with { Size = 38 })),
        Icon("Fish", 120).At(-84, -18),
        Label("$25", Theme.Body, 150).At(66, 10),
        ProgressBar(BarFill(Tone.Gold, 0.4f), 156, 44).At(66, -52));

    /// <summary>
    /// Cuts off the five characters of "Coin_", so "Coin_50" would be labelled "$50". A name
    /// shorter than that would throw, which the prefix filter in Widgets rules out.
    /// </summary>
    private static Image Money(string name) =>
        Slot(0, 0).Holding(Icon(name, 190), Label($"${name[5..]}", Theme.Caption, 120).At(54, -48));

    /// <summary>
    /// Changes the given button and returns the same one, so that it can be used inside a list of
    /// nodes.
    /// </summary>
    private static Button SwitchedOff(Button button)
    {
        button.Interactable = false;
        return button;
    }

    /// <summary>
    /// Covers the printable ASCII characters from '!' (33) to '~' (126), without the space. In
    /// chunks of 16 that is five full lines and one of 14, which is why Specimens asks for six
    /// lines.
    /// </summary>
    private static string Alphabet() =>
        string.Join('\n', Enumerable.Range('!', 94).Select(code => (char)code).Chunk(16).Select(line => new string(line)));

    /// <summary>
    /// The line with "Café" adds characters outside the range of Alphabet, and the two after it try
    /// out markup for an inline sprite, colour and size.
    /// </summary>
    private static SceneObject[] Specimens() =>
    [
        Icon("Logo", 640).Sized(640, 500),
        Label("CHAPTER 1", Theme.Headline),
        Paragraph(Alphabet(), lines: 6, Theme.Title, width: 1000),
        Label("Café €5 £3 ¥9 ×2 • ∞… AVATAR Today", Theme.ButtonText, 1000),
        Label("+<sprite=0>At 09:48", Theme.Caption).WithSprites("Energy"),
        Label("better than <color=#2DF2FF><size=120%>98.50%</size></color> of people", Theme.Caption),
        Panel(900, 300).Holding(Column(8,
            Paragraph("The quick brown fox jumps over a lazy dog, and a cat begs for coins."),
            Label("Five boxing wizards jump quickly", Theme.Note))),
    ];

    /// <summary>
    /// The buttons get no handlers, as this popup is only looked at. Being a BaseView, it is found
    /// and opened by Showing.
    /// </summary>
    private static BaseView OfferPopup() => Popup.Of<BaseView>("NEED COINS?", _ =>
    [
        Showcase(Icon("CoinPile", size: 320)),
        Label("+250", Theme.Amount),
        Paragraph("WATCH AD TO GET <color=#FF9238>250</color> COINS", lines: 1),
        AdButton<Button>(Label("Get", Theme.ButtonText)),
        TextButton("No, thanks"),
        CloseButton(),
    ], room: AdRoom.RectangleBelow);

    private static NotificationPopupUIView Notice()
    {
        // The template's name differs from the class of its view, so it is looked up by a literal
        // name.
        var view = Catalogue.Get<NodeTemplate>("UIPopupNotice").Build().Require<NotificationPopupUIView>();
        (view.TxtTitle.Text, view.TxtContent.Text) = ("Are you sure?", "Do you really want to quit?");
        // No presenter is opened for this view, so its texts and which of the two objects is
        // visible are set by hand.
        view.CloseObj.SetActive(false);
        view.NoticeObj.SetActive(true);
        return view;
    }
}
