/*
 * Gives interface parts a sound, played by key through AudioService, and gives buttons sets of
 * effect nodes that are switched on and off. BaseMechSFX holds the key and plays it;
 * MechPointerEvent does so on hover, MechButton on click. In MechButton the isActiveHover flag
 * decides whether hovering shows its effects, and it changes along with the resting effects or by
 * itself through SetActiveHover.
 */
using Pennypaws.Engine.Audio;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Audio;

namespace Pennypaws.Framework.UI.Widgets;

/// <summary>A part of the interface that has a sound.</summary>
public abstract class BaseMechSFX : Component
{
    public string? sfxName;

    /// <summary>A clip to take the sound's key from; see <see cref="ConvertClipToString"/>.</summary>
    public AudioClip? obj;

    public void OnPlaySfx()
    {
        if (string.IsNullOrEmpty(sfxName)) Log.Error($"{Node.Name} missing sfx");
        else AudioService.Instance.PlaySound(sfxName);
    }

    public void ConvertClipToString()
    {
        // The clip is let go once its name is taken, so a second call changes nothing.
        if (obj is not null) (sfxName, obj) = (obj.Name, null);
    }
}

/// <summary>Sounds when the finger comes onto it.</summary>
public sealed class MechPointerEvent : BaseMechSFX, IHoverHandler
{
    public void OnPointerEnter(PointerEvent pointer) => OnPlaySfx();
}

/// <summary>Gives the button on its node a sound, and effects for resting, appearing, hovering and pressing.</summary>
public sealed class MechButton : BaseMechSFX, IPressHandler, IHoverHandler
{
    public List<Node> defaultParticles = [];
    public List<Node> appearParticles = [];
    public List<Node> hoverParticles = [];
    public List<Node> pressParticles = [];

    private bool isActiveHover;

    public Button Btn { get; private set; } = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        OnPlaySfx();
        // Within this class these stay on until SetDisableAllFx is called.
        SetActive(pressParticles, true);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (isActiveHover && Btn.Interactable) SetActive(hoverParticles, true);
    }

    /// <summary>
    /// Leaving has no condition, so effects already shown go off even if the button stopped being
    /// interactable meanwhile.
    /// </summary>
    public void OnPointerExit(PointerEvent pointer) => SetActive(hoverParticles, false);

    public void SetDefaultParticleActive(bool isActive)
    {
        isActiveHover = isActive;
        SetActive(defaultParticles, isActive);
    }

    public void EnableAppearParticle() => SetActive(appearParticles, true);

    public void SetDisableAllFx()
    {
        SetActive(appearParticles, false);
        // This clears isActiveHover too, so hovering shows nothing until it is allowed again.
        SetDefaultParticleActive(false);
        SetActive(pressParticles, false);
    }

    public void SetActiveHover(bool isActive) => isActiveHover = isActive;

    /// <summary>
    /// Replaces any sfxName set before Awake, so a different sound has to be assigned afterwards.
    /// </summary>
    protected override void Awake() => (sfxName, Btn, isActiveHover) = ("btn_team_menu_select", Require<Button>(), false);

    private static void SetActive(List<Node> effects, bool isActive)
    {
        foreach (var effect in effects) effect.SetActive(isActive);
    }
}
