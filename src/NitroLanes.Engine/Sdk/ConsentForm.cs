namespace NitroLanes.Engine;

/// <summary>
/// The consent form. The stand-in has no dialog of its own: showing the form records consent at once, as if the
/// player pressed "Consent". <see cref="AdsSdk.FailConsentForm"/> makes loading and showing fail instead.
/// </summary>
public sealed class ConsentForm
{
    private ConsentForm() { }

    public static void Load(Action<ConsentForm?, FormError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        var error = FormErrorNow();
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (error is null && !ConsentInformation.IsConsentFormAvailable())
                error = new FormError(1, "No consent form is available.");
            if (error is null) onLoaded(new ConsentForm(), null);
            else onLoaded(null, error);
        });
    }

    /// <summary>Loads the form and shows it when consent is required; <paramref name="onDone"/> gets the form error or null.</summary>
    public static void LoadAndShowIfRequired(Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var error = FormErrorNow();
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (error is null && ConsentInformation.ConsentStatus == ConsentStatus.Required) ConsentInformation.RecordConsent();
            onDone(error);
        });
    }

    public void Show(Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var error = FormErrorNow();
        AdsSdk.Deliver(TimeSpan.Zero, () =>
        {
            if (error is null) ConsentInformation.RecordConsent();
            onDone(error);
        });
    }

    private static FormError? FormErrorNow() =>
        AdsSdk.FailConsentForm ? new FormError(3, "The consent form could not be shown.") : null;
}
