using Pennypaws.Content.Cat;
using Pennypaws.Content.Chapters;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Content.Effects;
using Pennypaws.Content.People;
using Pennypaws.Content.Run;
using Pennypaws.Content.Scenes;
using Pennypaws.Content.Sounds;
using Pennypaws.Content.Views;
using Pennypaws.Content.Views.Library;

namespace Pennypaws.Content;

/// <summary>
/// Fills the catalogue with everything that the game can ask for by key. Nothing is built until it is asked for.
/// </summary>
public static class GameContent
{
    public static void Register()
    {
        StartupContent.Register();
        ViewContent.Register();
        TemplateViews.Register();
        LibraryViews.Register();
        ProgressionViews.Register();
        SoundBank.Register();
        EffectContent.Register();
        CatContent.Register();
        PeopleContent.Register();
        ChapterContent.Register();
        StreetScene.Register();
        RunContent.Register();
        MainScene.Register();
    }
}
