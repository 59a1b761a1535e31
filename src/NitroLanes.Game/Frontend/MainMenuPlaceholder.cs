namespace NitroLanes.Game;

/// <summary>Stands in for the main menu until it arrives: the menu's music starts when the scene opens.</summary>
public sealed class MainMenuPlaceholder : Behaviour
{
    protected override void Start()
    {
        // A run left from its pause menu still holds all audio paused; the menu must be heard.
        AudioListener.Pause = false;
        if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlayMusic(SoundNames.MainMenu);
        MenuBanners.OnMenuStart();
    }
}
