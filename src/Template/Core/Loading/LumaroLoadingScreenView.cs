using System.Globalization;
using Pennypaws.Engine.Text;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.UI.Screens;

namespace Pennypaws.Template.Core.Loading;

/// <summary>A bar and a percentage that ease towards <see cref="Progress"/>.</summary>
public class LumaroLoadingScreenView : BaseView
{
    private const float EasingRate = 5;

    public Slider? LoadingSlider;
    public Label? loadingProgressTxt;

    private float visibleProgress;
    private (string?, int) shownText;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>The format of the percentage, with {0} for the number.</summary>
    public string? LoadingText { get; set; }

    /// <summary>Fills the bar, and ends when it looks full.</summary>
    public Task CompleteLoading()
    {
        Progress = 1;
        return Wait.Until(() => visibleProgress >= 0.999f, Lifetime);
    }

    protected override void Update()
    {
        visibleProgress += (Progress - visibleProgress) * Math.Clamp(Time.UnscaledDelta * EasingRate, 0, 1);
        LoadingSlider?.Value = visibleProgress;

        var percent = (int)MathF.Round(visibleProgress * 100);
        if (loadingProgressTxt is null || LoadingText is null || shownText == (LoadingText, percent)) return;
        shownText = (LoadingText, percent);
        loadingProgressTxt.Text = string.Format(CultureInfo.InvariantCulture, LoadingText, percent);
    }
}
