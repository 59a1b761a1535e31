/*
 * Switches a two-tab panel by sending the opening state and both tab handlers through one method,
 * which derives highlights, captions and contents from a single flag so the two sides get opposite
 * states.
 */
namespace NitroLanes.Game;

/// <summary>The options panel's two tabs: graphics (shown when the panel's object starts) and account.</summary>
public sealed class Option : Behaviour
{
    public static readonly Color SelectedCaption = Color.Black;
    public static readonly Color OtherCaption = Color.White;

    public GameObject? graphicsSelected;
    public GameObject? accountSelected;
    public Text? graphicsText;
    public Text? accountText;
    public GameObject? graphicsContent;
    public GameObject? accountContent;

    protected override void Start() => _Graphics();

    public void _Graphics() => Show(graphics: true);

    public void _Account() => Show(graphics: false);

    private void Show(bool graphics)
    {
        // Start comes through here too, so the sound is also requested when the panel starts,
        // without a click.
        MainMenuManager.Effect(SoundNames.ForwardButton);
        MainMenuManager.SetActive(graphicsSelected, graphics);
        MainMenuManager.SetActive(accountSelected, !graphics);
        // A caption left unassigned is skipped and the rest still switches.
        if (graphicsText is not null) graphicsText.Color = graphics ? SelectedCaption : OtherCaption;
        if (accountText is not null) accountText.Color = graphics ? OtherCaption : SelectedCaption;
        MainMenuManager.SetActive(graphicsContent, graphics);
        MainMenuManager.SetActive(accountContent, !graphics);
    }
}
