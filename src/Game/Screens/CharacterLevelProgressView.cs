/*
 * Writes the cat's level and experience to the labels and slides the bar to the share reached.
 */
using Pennypaws.Engine.Text;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;
using Pennypaws.Game.Data;
using Pennypaws.Game.Utilities;
using static System.FormattableString;

namespace Pennypaws.Game.Screens;

/// <summary>The cat's level and its experience bar.</summary>
public sealed class CharacterLevelProgressView : Component
{
    public Label levelTxt = null!;
    public Label levelExpTxt = null!;
    public Slider levelProgressSlider = null!;

    /// <summary>Where gained experience flies to.</summary>
    public Node TargetExpPoint { get; set; } = null!;

    public void SetCharacterLevelData(CharacterLevelData data, int maxExp)
    {
        levelExpTxt.Text = Invariant($"{data.CurrentExp}/{maxExp}");
        levelTxt.Text = Invariant($"LV.{data.Level}");
        // A tween left from the last gain would pull the slider towards its old goal.
        levelProgressSlider.KillTweens();
        // The cast avoids whole-number division, so 30 of 120 gives 0.25, and Math.Max prevents a
        // division by zero.
        levelProgressSlider.DoSliderValue((float)data.CurrentExp / Math.Max(1, maxExp), 0.5f);
    }
}
