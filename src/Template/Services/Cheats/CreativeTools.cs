using System.Globalization;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Scopes;
using Pennypaws.Framework.Signals;
using Pennypaws.Framework.UI.Screens;
using Pennypaws.Template.Core.Data;

namespace Pennypaws.Template.Services.Cheats;

/// <summary>A level was chosen with one of the tools.</summary>
public sealed record ChangeLevelCreativeSignal(int Level);

/// <summary>For filming: a triple tap tells its listeners to hide or show their UI.</summary>
public sealed class CreativeService(EventSystem eventSystem) : ITickable
{
    private const float TouchTime = 0.25f;

    private readonly TripleTapCheatDetector taps = new(TouchTime);

    public event Action? OnTripleTap;

    public bool IsShowUI { get; private set; } = true;
    public bool EnableTripleTap { get; set; }

    public void Tick()
    {
        if (!EnableTripleTap || !taps.Check()) return;
        IsShowUI = !IsShowUI;
        OnTripleTap?.Invoke();
        eventSystem.Enabled = true;
    }
}

/// <summary>For filming: a triple tap hides or shows the scene's whole canvas.</summary>
public sealed class NewCreativeService : ITickable
{
    private readonly TripleTapCheatDetector taps = new(threshold: 0.4f);

    /// <summary>Tells whether the UI is shown now.</summary>
    public event Action<bool>? OnTripleTap;

    public bool EnableTripleTap { get; set; } = true;

    public void Tick()
    {
        if (!taps.Check() || !EnableTripleTap || CreativeTools.FindSceneCanvas() is not { } canvas) return;
        canvas.Enabled = !canvas.Enabled;
        OnTripleTap?.Invoke(canvas.Enabled);
    }
}

/// <summary>A field for jumping to a level. It hides itself whenever it is switched on, so no player ever meets it.</summary>
public sealed class CreativeSelectLevelView : Component
{
    public InputField LevelInput { get; set; } = null!;
    public Button SubmitButton { get; set; } = null!;

    public void Submit() => CreativeTools.JumpToLevel(LevelInput);

    protected override void Awake() => SubmitButton.Clicked += Submit;

    protected override void OnEnable() => Node.SetActive(false);
}

internal static class CreativeTools
{
    public static Canvas? FindSceneCanvas() => Stage.Find<RootUICanvas>()?.GetInChildren<Canvas>(includeInactive: true);

    public static int? Number(this InputField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static void JumpToLevel(InputField input)
    {
        if (input.Number() is not { } level) return;
        var services = DIExtensions.GetCurrentContainer();
        services.Resolve<LumaroLevelDataController>().SelectLevel(level);
        services.Resolve<SignalBus>().Fire(new ChangeLevelCreativeSignal(level));
    }
}
