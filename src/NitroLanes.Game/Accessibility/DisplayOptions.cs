namespace NitroLanes.Game;

/// <summary>
/// The text-size and colour-blind rows of the options: one button per text size and an off and an on button for
/// the safe colours, each with a mark on the stored choice. Choosing stores it at once; the text size shows on
/// every label from the next frame, the colours from the next run.
/// </summary>
public sealed class DisplayOptions : Behaviour
{
    /// <summary>One mark per text size, in step order.</summary>
    public List<GameObject> textSizeMarks = new();
    public GameObject? coloursOffMark;
    public GameObject? coloursOnMark;

    protected override void OnEnable() => Refresh();

    public void _TextSize(int step)
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        TextSize.Choose(step);
        Refresh();
    }

    public void _SafeColours(bool on)
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        SafeColours.Set(on);
        Refresh();
    }

    /// <summary>Moves the marks to what is stored.</summary>
    public void Refresh()
    {
        var step = TextSize.Step;
        for (var i = 0; i < textSizeMarks.Count; i++) MainMenuManager.SetActive(textSizeMarks[i], i == step);
        var safe = SafeColours.Enabled;
        MainMenuManager.SetActive(coloursOffMark, !safe);
        MainMenuManager.SetActive(coloursOnMark, safe);
    }
}
