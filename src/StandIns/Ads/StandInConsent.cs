using Pennypaws.Engine.Device;
using Pennypaws.Services.Clients;

namespace Pennypaws.StandIns.Ads;

/// <summary>
/// Answers that no consent is required, without a dialog, unless it is told otherwise. Like the real one, it cannot
/// answer without a connection.
/// </summary>
public sealed class StandInConsent : IConsentClient
{
    public bool Refuses { get; set; }

    /// <summary>Keeps requests waiting for as long as it is set.</summary>
    public bool IsSilent { get; set; }

    public string? UpdateError { get; set; }
    public string? FormError { get; set; }

    public ConsentStatus Status { get; private set; }

    /// <summary>How often the consent information was asked for.</summary>
    public int Updates { get; private set; }
    public bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public void Update(bool isUnderAgeOfConsent, Action<string?> answer)
    {
        Updates++;
        Answer(answer).Forget();
    }

    public void LoadAndShowFormIfRequired(Action<string?> answer) => Later.Answer(() => answer(FormError));

    private async Task Answer(Action<string?> answer)
    {
        await Wait.NextFrame();
        await Wait.While(() => IsSilent);
        var error = Phone.Current.IsNetworkReachable ? UpdateError : "No connection.";
        if (error is null) Status = Refuses ? ConsentStatus.Required : ConsentStatus.NotRequired;
        answer(error);
    }
}
