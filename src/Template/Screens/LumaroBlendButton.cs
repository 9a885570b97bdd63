/*
 * Keeps a slider, its handle and its background in step with a single value from 0 (off) to 1
 * (on). Init places it at once, while a press runs Slide, which sends each step through Show.
 */
using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.Tweens;
using Pennypaws.Engine.UI;

namespace Pennypaws.Template.Screens;

/// <summary>A switch whose handle slides over when it is pressed, and changes its look half-way.</summary>
public class LumaroBlendButton : Component
{
    public Sprite OnSprite = null!;
    public Sprite OffSprite = null!;
    public Image handle = null!;
    public Button button = null!;
    public Slider slider = null!;
    public Image slideBackgroundImage = null!;
    public Sprite BgOnSprite = null!;
    public Sprite BgOffSprite = null!;
    public float duration = 0.5f;

    public Button Button => button;

    public void Init(bool isOn)
    {
        // Completing a slide under way, rather than dropping it, lets its OnComplete enable the
        // button again. It comes before Show, or the slide's last value would overwrite the new
        // state.
        this.KillTweens(complete: true);
        Show(isOn ? 1 : 0);
        InitColorText(isOn);
    }

    protected virtual void InitColorText(bool isOn) { }

    protected virtual void ChangeColorText(float handleValue) { }

    protected override void Awake() => button.Clicked += Slide;

    private void Slide()
    {
        // A second press half-way would start a rival tween from a value in between.
        button.Interactable = false;
        Tween.Value(slider.Value, slider.Value > 0.5f ? 0 : 1, duration, value =>
        {
            Show(value);
            ChangeColorText(value);
        }).Unscaled().LinkedTo(this).OnComplete(() => button.Interactable = true);
    }

    private void Show(float value)
    {
        slider.Value = value;
        // The alpha is 1 at both ends and 0.5 in the middle, so the sprites change where they are
        // faintest. The background also takes on the handle's colour.
        slideBackgroundImage.Color = handle.Color = handle.Color.WithAlpha(MathF.Abs(value - 0.5f) + 0.5f);
        (handle.Sprite, slideBackgroundImage.Sprite) = value > 0.5f ? (OnSprite, BgOnSprite) : (OffSprite, BgOffSprite);
    }
}
