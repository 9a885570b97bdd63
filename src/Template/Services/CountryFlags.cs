using Pennypaws.Engine.Rendering;
using Pennypaws.Engine.UI;
using Pennypaws.Framework.Extensions;
using Pennypaws.Framework.Utilities;

namespace Pennypaws.Template.Services;

/// <summary>Hands out flags by their lower-case country codes. A country without one gets that of "us".</summary>
public sealed class CountryFlags : Component
{
    /// <summary>How often in a hundred a random flag is that of a preferred country.</summary>
    public const int RATE_PREFER_COUNTRY = 85;

    /// <summary>The flags, each named by its country code.</summary>
    public List<Sprite> listFlagSpite = [];

    private readonly List<string> listCountryCode = [];
    private readonly Dictionary<string, Sprite> dictFlags = [];
    private Sprite spFlagDefault = null!;

    public static IReadOnlyList<string> ListPreferCountry { get; } =
        ["us", "kr", "vn", "jp", "in", "sa", "es", "pt", "tr", "pl", "th", "ru"];

    /// <summary>Shows a flag in a 4:3 frame of the image's width.</summary>
    public static void ApplyFlagToImage(Image image, Sprite flag)
    {
        image.Sprite = flag;
        var frame = image.RectNode;
        frame.SizeDelta = frame.SizeDelta with { Y = frame.SizeDelta.X * 0.75f };
    }

    public Sprite GetFlag(string? countryCode) => dictFlags.GetValueOrDefault(countryCode ?? "", spFlagDefault);

    public string RandomCountryCode() => listCountryCode.Random();

    public Sprite GetRandomFlag() => GetFlag(RandomCountryCode());

    public Sprite GetRandomFlag(out string countryCode) =>
        GetFlag(countryCode = Chance.Range(0, 100) < RATE_PREFER_COUNTRY ? ListPreferCountry.Random() : RandomCountryCode());

    public Sprite GetLocalDeviceFlagByDeviceLang() => GetFlag(RegionHelper.GetCountryCodeByDeviceLang());

    public void InitialResources()
    {
        if (listCountryCode.Count > 0) return;
        foreach (var flag in listFlagSpite)
        {
            dictFlags.Add(flag.Name, flag);
            listCountryCode.Add(flag.Name);
        }

        spFlagDefault = dictFlags["us"];
    }

    protected override void Awake() => InitialResources();
}

/// <summary>Shows the flags on its own image: the device's first, then any.</summary>
public sealed class Demo : Component
{
    private CountryFlags flags = null!;

    public void Next() => Require<Image>().Sprite = flags.GetRandomFlag();

    protected override void Start()
    {
        flags = Stage.Find<CountryFlags>() ?? throw new InvalidOperationException($"The scene has no {nameof(CountryFlags)}.");
        Require<Image>().Sprite = flags.GetLocalDeviceFlagByDeviceLang();
    }
}
