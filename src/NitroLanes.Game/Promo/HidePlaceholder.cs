namespace NitroLanes.Game;

/// <summary>Shows its objects only when the network is up as the menu opens; later changes are not followed.</summary>
public sealed class HidePlaceholder : Behaviour
{
    public List<GameObject> placeholders = new();

    protected override void Start()
    {
        var online = LinkOpener.IsOnline;
        foreach (var placeholder in placeholders) placeholder.SetActive(online);
    }
}
