using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Services;

/// <summary>Code to run whenever one screen is shown. Every class that implements this is registered by itself.</summary>
public interface ILumaroScreenShow
{
    /// <summary>Matched by its plain name, so a presenter that derives from it does not count.</summary>
    Type ScreenPresenter { get; }

    void OnProcessScreenShow();
}

public sealed class LumaroScreenShowServices(IReadOnlyList<ILumaroScreenShow> hooks, SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<ScreenShowSignal>(signal =>
    {
        foreach (var hook in hooks)
        {
            if (hook.ScreenPresenter.Name == signal.ScreenPresenter.GetType().Name) hook.OnProcessScreenShow();
        }
    });
}
