namespace NitroLanes.Game;

/// <summary>
/// An alternative consent step for testing the consent flow as a player in the European Economic Area sees it:
/// with a debug geography and one test device, it loads the consent form and shows it while consent is required.
/// It never starts the ad service.
/// </summary>
public sealed class GDPRScript : Behaviour
{
    /// <summary>The test device the debug settings apply to (32 hexadecimal digits).</summary>
    public string testDeviceId = "33BE2250B43518CCDA7DE426D04EE231";

    private ConsentForm? _consentForm;

    /// <summary>The last form loaded, or null.</summary>
    public ConsentForm? ConsentFormLoaded => _consentForm;

    protected override void Start()
    {
        var debug = new ConsentDebugSettings { DebugGeography = DebugGeography.Eea };
        debug.TestDeviceHashedIds.Add(testDeviceId);
        var request = new ConsentRequestParameters { TagForUnderAgeOfConsent = false, ConsentDebugSettings = debug };
        ConsentInformation.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            Log.Warning($"Consent information: {error}");
            return;
        }
        if (ConsentInformation.IsConsentFormAvailable()) LoadConsentForm();
    }

    private void LoadConsentForm() => ConsentForm.Load(OnLoadConsentForm);

    private void OnLoadConsentForm(ConsentForm? form, FormError? error)
    {
        if (error is not null || form is null)
        {
            Log.Warning($"Consent form did not load: {error}");
            return;
        }
        _consentForm = form;
        if (ConsentInformation.ConsentStatus == ConsentStatus.Required) form.Show(OnShowForm);
    }

    private void OnShowForm(FormError? error)
    {
        if (error is not null)
        {
            Log.Warning($"Consent form: {error}");
            return;
        }
        // Ready for the next time the player wants to change their answer.
        LoadConsentForm();
    }
}
