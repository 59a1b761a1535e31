namespace NitroLanes.Game;

/// <summary>
/// The consent step of the first scene: asks the consent component for an update, shows its form when one is
/// required, and starts the ad service once ads may be requested. When the update or the form fails, the next
/// scene starts loading at once (without ads in this run).
/// </summary>
public sealed class UmpManager : Behaviour
{
    public const float StartDelay = 0.25f;

    // The scene the step runs in; a failure hands over to the scene after it.
    private int _scene;

    protected override void Start()
    {
        _scene = SceneManager.GetActiveScene().BuildIndex;
        Invoke(nameof(FuncStart), StartDelay);
    }

    public void FuncStart()
    {
        var request = new ConsentRequestParameters { TagForUnderAgeOfConsent = false };
        ConsentInformation.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            AdsManager.LoadSceneAfter(_scene);
            Log.Warning($"Consent information: {error}");
            return;
        }
        ConsentForm.LoadAndShowIfRequired(OnConsentFormDone);
    }

    private void OnConsentFormDone(FormError? formError)
    {
        if (formError is not null)
        {
            Log.Warning($"Consent form: {formError}");
            AdsManager.LoadSceneAfter(_scene);
            return;
        }
        // On success no scene is loaded here: the splash timer moves on by itself.
        if (ConsentInformation.CanRequestAds() && IsLive(AdsManager.instance)) AdsManager.instance.InitializeAdmob();
    }
}
