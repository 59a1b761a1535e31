namespace NitroLanes.Game;

/// <summary>A link button (privacy policy, rate us, more games): opens its link while the network is up.</summary>
public sealed class OpenURL : Behaviour
{
    public string _link = "";

    public void _Open()
    {
        if (!LinkOpener.IsOnline) return;
        LinkOpener.Open(_link);
    }
}
