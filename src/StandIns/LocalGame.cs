using Pennypaws.Content;
using Pennypaws.Content.Chapters.Street;
using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;
using Pennypaws.Engine.Input;
using Pennypaws.Game.Cat;

namespace Pennypaws.StandIns;

/// <summary>Starts the game in the running host, with local stand-ins for everything outside it.</summary>
public static class LocalGame
{
    public static void Launch(LaunchOptions options)
    {
        Phone.Current.IsNetworkReachable = !options.IsOffline;
        GameContent.Register();
        Catalogue.LoadScene(StreetScene.Name);
        Stage.Persistent.Add(new Node("Taps").With(new BegOnTap()));
    }

    /// <summary>One tap makes the cat beg, the next lets it sit again.</summary>
    private sealed class BegOnTap : Component
    {
        private bool isBegging;

        protected override void Update()
        {
            if (Touches.First?.Phase != TouchPhase.Began) return;
            isBegging = !isBegging;
            Stage.Find<CharacterView>()?.Animator.SetBool("IsStand", isBegging);
        }
    }
}
