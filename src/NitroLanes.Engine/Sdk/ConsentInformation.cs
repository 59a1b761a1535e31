using System.Text;

namespace NitroLanes.Engine;

/// <summary>
/// The consent component's state. An update answers after <see cref="AdsSdk.LoadDelay"/> on the main thread.
/// Consent is required until the player has answered the form once, when <see cref="AdsSdk.ConsentRequired"/> is
/// set or the request's debug geography is the EEA; with <see cref="AdsSdk.TurnedOff"/> nothing is asked. The answer
/// is kept in <see cref="AnswerFile"/> when the host names one, so the form shows on the first start only.
/// </summary>
public static class ConsentInformation
{
    public const string FileName = "consent.txt";

    private static bool _formAvailable;

    public static ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    /// <summary>The player's last answer: true when they allowed personalised ads (house ads never are).</summary>
    public static bool PersonalisedAdsAllowed { get; private set; }

    /// <summary>Where the answer is kept between starts; null keeps it in memory only (tests).</summary>
    public static string? AnswerFile { get; set; }

    /// <summary>Whether the last successful update found a form to show.</summary>
    public static bool IsConsentFormAvailable() => _formAvailable;

    public static bool CanRequestAds() => ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public static void Update(ConsentRequestParameters parameters, Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(onDone);
        var fail = AdsSdk.FailConsentUpdate;
        var required = !AdsSdk.TurnedOff
            && (AdsSdk.ConsentRequired || parameters.ConsentDebugSettings?.DebugGeography == DebugGeography.Eea);
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (fail)
            {
                onDone(new FormError(2, "Consent information could not be updated: no connection."));
                return;
            }
            if (ConsentStatus != ConsentStatus.Obtained && ReadAnswer() is { } allowed)
            {
                ConsentStatus = ConsentStatus.Obtained;
                PersonalisedAdsAllowed = allowed;
            }
            _formAvailable = required;
            if (ConsentStatus != ConsentStatus.Obtained)
                ConsentStatus = required ? ConsentStatus.Required : ConsentStatus.NotRequired;
            onDone(null);
        });
    }

    /// <summary>Forgets every answer, as after a reinstall.</summary>
    public static void Reset()
    {
        ConsentStatus = ConsentStatus.Unknown;
        PersonalisedAdsAllowed = false;
        _formAvailable = false;
        AnswerFile = null;
        ConsentForm.ResetOnScreen();
    }

    /// <summary>The player answered the form: either answer lets ads be requested, non-personalised after a no.</summary>
    internal static void RecordConsent(bool personalisedAllowed = true)
    {
        ConsentStatus = ConsentStatus.Obtained;
        PersonalisedAdsAllowed = personalisedAllowed;
        if (AnswerFile is not { } file) return;
        var text = personalisedAllowed ? "personalised" : "non-personalised";
        if (!AtomicFile.TryWrite(file, Encoding.UTF8.GetBytes(text + "\n"), out var error))
            Log.Warning($"The consent answer could not be kept: {error}");
    }

    private static bool? ReadAnswer()
    {
        if (AnswerFile is not { } file) return null;
        try
        {
            if (!File.Exists(file)) return null;
            return File.ReadAllText(file).Trim() switch
            {
                "personalised" => true,
                "non-personalised" => false,
                _ => null,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable answer counts as none: the form simply asks again.
            return null;
        }
    }
}
