/*
 * Gives testers a hidden panel for adding currency, jumping to a level and switching the scene's
 * UI. OrmelCheatGenerate has it instantiated as an asset; Awake then resolves what it needs, picks
 * one gesture detector from the settings and wires the buttons. Update polls that detector and
 * opens the panel when the gesture completes. Level jumps go through CreativeTools, which also
 * signals the change.
 */
using Pennypaws.Engine.Injection;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Assets;
using Pennypaws.Framework.Scopes;
using Pennypaws.Template.Core.Data;
using Pennypaws.Template.Core.Settings;
using Pennypaws.Template.Core.Tables;
using Pennypaws.Template.Screens;

namespace Pennypaws.Template.Services.Cheats;

/// <summary>A tester's panel behind a secret gesture. It has a canvas of its own, and outlives scenes.</summary>
public class OrmelCheatView : Component
{
    private const float TapThreshold = 0.5f;

    /// <summary>
    /// Chosen once in Awake; a later change of the setting does not replace it.
    /// </summary>
    private ICheatDetector detector = null!;
    private LumaroInventoryDataController inventory = null!;
    private LumaroCurrencyBlueprint currencies = null!;

    public Node Container { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    public LumaroOnOffButton UISwitch { get; set; } = null!;
    public Dropdown CurrencyDropdown { get; set; } = null!;
    public InputField AmountInput { get; set; } = null!;
    public Button AddCurrencyButton { get; set; } = null!;
    public InputField LevelInput { get; set; } = null!;
    public Button ChangeLevelButton { get; set; } = null!;

    protected override void Awake()
    {
        Stage.Persistent.Add(this);
        var services = this.GetCurrentContainer();
        inventory = services.Resolve<LumaroInventoryDataController>();
        currencies = services.Resolve<LumaroCurrencyBlueprint>();
        detector = DetectorFor(services.Resolve<GameFeaturesSetting>());

        UISwitch.Button.Clicked += () =>
        {
            UISwitch.SetOnOff(!UISwitch.isOn);
            // Reads the switch after it has been set, so that the canvas follows the new state and
            // not the old.
            SetOnOffUI(UISwitch.isOn);
        };
        AddCurrencyButton.Clicked += AddCurrency;
        ChangeLevelButton.Clicked += () => CreativeTools.JumpToLevel(LevelInput);
        CloseButton.Clicked += () => Container.SetActive(false);
        Container.SetActive(false);
    }

    protected override void Update()
    {
        // Typing a number is a run of quick taps too, and must not set the currency back.
        if (!detector.Check() || Container.ActiveSelf) return;
        Container.SetActive(true);
        CurrencyDropdown.SetOptions(currencies.Keys);
    }

    /// <summary>
    /// Looks the canvas up at each call, since the panel outlives scenes and their canvases.
    /// Without one, nothing happens.
    /// </summary>
    protected virtual void SetOnOffUI(bool isOn) => CreativeTools.FindSceneCanvas()?.Enabled = isOn;

    /// <summary>
    /// Any setting other than the two tap gestures falls to the circle, which does not use
    /// TapThreshold.
    /// </summary>
    private static ICheatDetector DetectorFor(GameFeaturesSetting features) => features.cheatActiveBy switch
    {
        OrmelCheatActiveType.TripleTap => new TripleTapCheatDetector(TapThreshold),
        OrmelCheatActiveType.TapOnCorner =>
            new TapOnCornerCheatDetector(features.TapCheatPosition, features.TapZoneSize, features.TapCount, TapThreshold),
        _ => new CircleDrawCheatDetector(),
    };

    private void AddCurrency()
    {
        // Text that is empty, not a whole number or too large for an int adds nothing. A leading
        // minus does parse, so -50 is passed on as -50.
        if (CurrencyDropdown.Selected is { } currency && AmountInput.Number() is { } amount)
            inventory.AddCurrency(amount, currency, "cheat");
    }
}

/// <summary>Puts the panel into the game that registers this.</summary>
public sealed class OrmelCheatGenerate(IGameAssets gameAssets) : IInitializable
{
    /// <summary>
    /// The class name doubles as the asset's key, so renaming one means renaming the other.
    /// </summary>
    public void Initialize() => gameAssets.InstantiateAsync(nameof(OrmelCheatView)).Forget();
}

public static class OrmelCheatInstaller
{
    /// <summary>Where a tester's build would register <see cref="OrmelCheatGenerate"/>. A player's has no panel.</summary>
    public static void RegisterCheatView(this ScopeBuilder builder) { }
}
