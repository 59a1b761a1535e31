namespace NitroLanes.Game;

/// <summary>
/// The field-of-view stepper and the "mute in background" switch of the options' graphics page. Both are stored
/// at once ("FovOffset", "MuteInBackground"); the stepper's ends stop rather than wrap (and say so with the refused sound).
/// </summary>
public sealed class ViewSoundOptions : Behaviour
{
    public const string On = "ON";
    public const string Off = "OFF";

    public Text? fovValue;
    public Text? muteValue;
    public GameObject? muteMark;

    protected override void OnEnable() => Show();

    public void _FovDown() => StepFov(-1);

    public void _FovUp() => StepFov(1);

    public void _ToggleMute()
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        SaveKeys.MuteInBackground.Set(SaveKeys.MuteInBackground.Get() != 0 ? 0 : 1);
        Show();
    }

    private void StepFov(int direction)
    {
        var before = ViewSettings.FovOffset;
        var after = ViewSettings.StepFov(direction);
        MainMenuManager.Effect(after == before ? SoundNames.NullButton : SoundNames.ForwardButton);
        Show();
    }

    private void Show()
    {
        var offset = ViewSettings.FovOffset;
        if (fovValue is not null) fovValue.Value = ViewSettings.FovText(offset);
        var mute = SaveKeys.MuteInBackground.Get() != 0;
        if (muteValue is not null) muteValue.Value = mute ? On : Off;
        MainMenuManager.SetActive(muteMark, mute);
    }
}
