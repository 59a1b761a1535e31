namespace NitroLanes.Engine;

/// <summary>
/// The consent form. Shown, it becomes <see cref="OnScreen"/>, a dialog the host draws over everything; the
/// player's answer (<see cref="Answer"/>) records consent and completes the show (every show asked for while the
/// dialog was up completes with it). <see cref="AdsSdk.FailConsentForm"/> makes loading and showing fail instead.
/// </summary>
public sealed class ConsentForm
{
    /// <summary>The dialog's texts; the app sets its own.</summary>
    public static ConsentFormText Text { get; set; } = ConsentFormText.Plain;

    private Action<FormError?>? _onDone;

    private ConsentForm() { }

    /// <summary>The form on screen waiting for the player's answer, or null.</summary>
    public static ConsentForm? OnScreen { get; private set; }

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

    /// <summary>
    /// Loads the form and, when consent is required, shows it; <paramref name="onDone"/> gets the form error or null
    /// once the player has answered (at once when nothing needs asking).
    /// </summary>
    public static void LoadAndShowIfRequired(Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var error = FormErrorNow();
        AdsSdk.Deliver(AdsSdk.LoadDelay, () =>
        {
            if (error is null && ConsentInformation.ConsentStatus == ConsentStatus.Required) new ConsentForm().Present(onDone);
            else onDone(error);
        });
    }

    /// <summary>Shows this form; <paramref name="onDone"/> gets the error, or null once the player has answered.</summary>
    public void Show(Action<FormError?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var error = FormErrorNow();
        AdsSdk.Deliver(TimeSpan.Zero, () =>
        {
            if (error is null) Present(onDone);
            else onDone(error);
        });
    }

    /// <summary>The dialog's buttons: true for "Consent", false for "Do not consent". Either way ads may be requested.</summary>
    public void Answer(bool consents)
    {
        if (!ReferenceEquals(OnScreen, this)) return;
        OnScreen = null;
        ConsentInformation.RecordConsent(consents);
        var done = _onDone;
        _onDone = null;
        done?.Invoke(null);
    }

    internal static void ResetOnScreen() => OnScreen = null;

    private void Present(Action<FormError?> onDone)
    {
        // Two consent steps asking at once get one dialog: the player answers once, and both hear the answer.
        if (OnScreen is { } shown)
        {
            shown._onDone += onDone;
            return;
        }
        _onDone = onDone;
        OnScreen = this;
    }

    private static FormError? FormErrorNow() =>
        AdsSdk.FailConsentForm ? new FormError(3, "The consent form could not be shown.") : null;
}
