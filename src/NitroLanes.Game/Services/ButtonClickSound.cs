namespace NitroLanes.Game;

/// <summary>
/// Sits on a button and listens to its clicks. Clicks make their sound through the named effects the screens
/// ask for ("ForwardButton", "BackButton"), so this listener stays silent and <see cref="_clip"/> is not played.
/// </summary>
public sealed class ButtonClickSound : Behaviour
{
    public AudioClip? _clip;

    protected override void Awake()
    {
        var button = GetComponent<Button>();
        button?.OnClick.AddListener(Clicked);
    }

    private void Clicked()
    {
    }
}
