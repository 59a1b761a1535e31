namespace NitroLanes.Content;

/// <summary>The race's own interface beside the run's HUD: the live place, the pause panel and the result panels.</summary>
public sealed record RaceHud(
    GameObject Place,
    Text PlaceText,
    GameObject PauseCanvas,
    GameObject PausePanel,
    Button Resume,
    Button Restart,
    Button PauseMenu,
    GameObject Result,
    Text FinalPlace,
    GameObject[] Panels,
    Image Medal,
    Button Next,
    Button ResultRestart,
    Button ResultMenu);
