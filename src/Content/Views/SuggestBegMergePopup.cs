/*
 * Builds the popup that offers begging and merging by themselves for a single ad, with a Boost
 * card for each and a plus sign between them.
 */
using Pennypaws.Content.Cat;
using Pennypaws.Content.Theming;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Systems;
using Pennypaws.Template.Screens;
using static Pennypaws.Content.Theming.Kit;

namespace Pennypaws.Content.Views;

internal static class SuggestBegMergePopup
{
    public static SuggestBegMergePopupView Build() => Popup.Of<SuggestBegMergePopupView>("TIRED PAWS?", view =>
    [
        Row(16,
            Boost("AutoBeg", "AUTO BEG", Tone.Pink),
            Label("+", Theme.Headline, width: 80),
            Boost("AutoMerge", "AUTO MERGE", Tone.Teal)).Sized(Theme.ContentWidth, 330),
        Paragraph("Put your paws up: the cat begs and your coins merge by themselves!"),
        view.okButton = AdButton<LumaroAdsButton>(Label("GET BOTH", Theme.ButtonText)).Named("Ok"),
        view.cancelButton = TextButton("No, thanks").Named("Cancel").AppearingAfter(seconds: 1),
    ], room: AdRoom.RectangleAbove);

    /// <summary>
    /// The row needs 330 + 16 + 80 + 16 + 330 = 772 of the content's width. Rays and icon share a
    /// centre below the header; only the icon bobs, so the rays stay still behind it.
    /// </summary>
    private static Image Boost(string icon, string name, Tone tone) => Card(330, 320, Tone.Butter).Holding(
        CardHeader(tone, Label(name, Theme.Tag with { Size = 42 }, width: 300)),
        Sunburst(250).At(0, -26),
        Icon(icon, 200).At(0, -26).Bobbing());
}
