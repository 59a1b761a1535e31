namespace NitroLanes.Game;

/// <summary>Shows its notice whenever a link could not be opened (no browser launcher, or a refused address).</summary>
public sealed class LinkNotice : Behaviour
{
    public GameObject? notice;

    protected override void OnEnable() => LinkOpener.Failed += Show;

    protected override void OnDisable() => LinkOpener.Failed -= Show;

    private void Show(string link) => MainMenuManager.SetActive(notice, true);
}
