namespace NitroLanes.Game;

/// <summary>A promotion tile's click: opens its link when there is one and the network is up; otherwise nothing.</summary>
public sealed class UTMButton : Behaviour
{
    public string _link = "";

    public void _OnClick()
    {
        if (string.IsNullOrEmpty(_link) || !LinkOpener.IsOnline) return;
        LinkOpener.Open(_link);
    }
}
