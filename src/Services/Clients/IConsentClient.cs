namespace Pennypaws.Services.Clients;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>
/// The service that asks for consent to ads where the law wants it. It answers with an error's message, or null.
/// </summary>
public interface IConsentClient
{
    bool CanRequestAds { get; }
    ConsentStatus Status { get; }

    void Update(bool isUnderAgeOfConsent, Action<string?> answer);
    void LoadAndShowFormIfRequired(Action<string?> answer);
}
