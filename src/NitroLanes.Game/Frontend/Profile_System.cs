namespace NitroLanes.Game;

/// <summary>
/// The profile panel: a name field with its save button (usable only when something is typed) and the avatar
/// choices. The name is flushed to disk at once; the menu shows the name and the chosen avatar.
/// </summary>
public sealed class Profile_System : Behaviour
{
    /// <summary>Long enough for a real name in any script, short enough for the menu's name plate.</summary>
    public const int NameLimit = 16;

    public GameObject? Profile_Panel;
    public Text? NameTxt;
    public InputField? NAMEInpit;
    public GameObject? SaveBtn;
    public GameObject? MainMenu;
    public List<GameObject> playerimages = new();
    public List<GameObject> playerlogo = new();

    protected override void Update()
    {
        if (NameTxt is not null)
        {
            var name = SaveKeys.name.Get();
            if (NameTxt.Value != name) NameTxt.Value = name;
        }
        if (SaveBtn?.GetComponent<Button>() is { } save && NAMEInpit is not null) save.Interactable = NAMEInpit.Text.Length > 0;
    }

    public void savename()
    {
        if (NAMEInpit is null) return;
        var name = CleanName(NAMEInpit.Text);
        // Nothing but control characters typed: the field shows what it holds, and an empty name is not saved.
        if (name.Length == 0) return;
        if (NameTxt is not null) NameTxt.Value = name;
        SaveKeys.name.Set(name);
        PlayerPrefs.Save();
        MainMenuManager.SetActive(MainMenu, true);
        MainMenuManager.SetActive(Profile_Panel, false);
    }

    /// <summary>
    /// The name as stored: control characters (line breaks, tabs, escapes, direction overrides aside) dropped and at
    /// most <see cref="NameLimit"/> characters, counted as the player sees them, so an emoji is never cut in half.
    /// </summary>
    public static string CleanName(string typed)
    {
        var kept = new System.Text.StringBuilder(typed.Length);
        var count = 0;
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(typed);
        while (e.MoveNext() && count < NameLimit)
        {
            var element = e.GetTextElement();
            if (element.Length > 0 && char.IsControl(element[0])) continue;
            kept.Append(element);
            count++;
        }
        return kept.ToString();
    }

    public void selctimage(int index)
    {
        if ((uint)index >= (uint)playerimages.Count) return;
        foreach (var image in playerimages)
        {
            if (image.Transform.ChildCount > 0) image.Transform.GetChild(0).GameObject.SetActive(false);
            if (playerimages[index].Transform.ChildCount > 0) playerimages[index].Transform.GetChild(0).GameObject.SetActive(true);
            SaveKeys.prof.Set(index);
        }
        foreach (var logo in playerlogo) logo.SetActive(false);
        if (index < playerlogo.Count) playerlogo[index].SetActive(true);
    }
}
