namespace NitroLanes.Engine;

/// <summary>
/// The consent component's state. An update answers after <see cref="AdsSdk.LoadDelay"/> on the main thread.
/// Consent is required when <see cref="AdsSdk.ConsentRequired"/> is set or the request's debug geography is the
/// EEA; otherwise (a desktop outside any consent regime) it is not required and ads may be requested.
/// </summary>
public static class ConsentInformation
{
    public static ConsentStatus ConsentStatus { get; private set; } = ConsentStatus.Unknown;

    /// <summary>Whether the last successful update found a form to show.</summary>
    public static bool IsConsentFormAvailable() => _formAvailable;

    public static bool CanRequestAds() => ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    private static bool _formAvailable;

    public static void Update(ConsentRequestParameters parameters, Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(onDone);
        var fail = AdsSdk.FailConsentUpdate;
        var required = AdsSdk.ConsentRequired || parameters.ConsentDebugSettings?.DebugGeography == DebugGeography.Eea;
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (fail)
            {
                onDone(new FormError(2, "Consent information could not be updated: no connection."));
                return;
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
        _formAvailable = false;
    }

    /// <summary>The player answered the form (the stand-in's form records consent).</summary>
    internal static void RecordConsent() => ConsentStatus = ConsentStatus.Obtained;
}
