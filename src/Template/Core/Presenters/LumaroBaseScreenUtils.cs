using Pennypaws.Engine.Hosting;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Services.Analytics;
using Pennypaws.Template.Services.Analytics;

namespace Pennypaws.Template.Core.Presenters;

/// <summary>The hook that turns button clicks into analytics events.</summary>
public sealed class LumaroBaseScreenUtils(IAnalyticServices analyticService)
{
    private static readonly PerHost<LumaroBaseScreenUtils> Shared =
        new(() => new LumaroBaseScreenUtils(DIExtensions.GetCurrentContainer().Resolve<IAnalyticServices>()));

    /// <summary>Made on first use, and kept for the run.</summary>
    public static LumaroBaseScreenUtils Instance
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    /// <summary>Hooks the buttons that are active now; one that appears later reports nothing.</summary>
    public void BindOnClickButton(IScreenView view) =>
        BindOnClickButton(view.GetType().Name, view.RectTransform.GetAllInChildren<Button>());

    public void BindOnClickButton(string screenName, IEnumerable<Button> buttons)
    {
        foreach (var button in buttons)
            button.Clicked += () => OnClickButton($"{SceneDirector.CurrentSceneName}/{screenName}", button);
    }

    public void OnClickButton(string screenName, Button button) =>
        analyticService.Track(new ButtonClick(screenName, button.Node.Name));
}
