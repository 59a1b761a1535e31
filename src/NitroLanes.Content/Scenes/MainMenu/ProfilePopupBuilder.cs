/*
 * Builds the profile popup, inactive, and the personal-bests card it opens. The widgets come
 * first, then a Profile_System component receives references to them, and only then are the save
 * and avatar buttons bound to its methods. An avatar is known by its index throughout: the picture
 * built, the entry in the choices list and the argument to selctimage must agree. Closing only
 * deactivates the popup, so it can be opened again without a rebuild.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The profile popup: the name field with its save button, the six avatars to choose from, and the way to the personal bests.</summary>
public static class ProfilePopupBuilder
{
    public sealed record ProfilePopup(GameObject Root, Profile_System Profile, InputField Field, Button Save, Button Close, List<Button> Avatars,
        Button Bests, ProfileBestsBuilder.BestsCard BestsCard);

    public static ProfilePopup Build(Transform parent, GameObject mainMenu, List<GameObject> shownAvatars)
    {
        var card = MenuUi.Popup("Profile", parent, new Vector2(720f, 480f), "PROFILE", 16, out var popup, out var scope);
        UiFactory.Label("Caption", card, UiFactory.TopCentre, new Vector2(0f, -72f), new Vector2(640f, 26f), "YOUR NAME", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);

        var fieldRt = UiFactory.Pinned("Name Field", card, UiFactory.TopCentre, new Vector2(-90f, -102f), new Vector2(460f, 56f));
        var fieldFace = UiFactory.Fill(fieldRt, Color.FromHex("#0B0E15"), 10f);
        fieldFace.RaycastTarget = true;
        var text = UiFactory.Label(UiFactory.Stretched("Text", fieldRt.Transform, 12f), "", 26, UiPalette.Text, TextAnchor.MiddleLeft);
        text.Wrap = false;
        var placeholder = UiFactory.Label(UiFactory.Stretched("Placeholder", fieldRt.Transform, 12f), "Type your name", 24, Color.FromHex("#7A8290"), TextAnchor.MiddleLeft);
        var field = fieldRt.GameObject.AddComponent<InputField>();
        field.TargetGraphic = fieldFace;
        field.TextComponent = text;
        field.Placeholder = placeholder;
        // Room for the name limit even when every character is an emoji (two UTF-16 units each).
        field.CharacterLimit = 2 * Profile_System.NameLimit;
        var save = MenuUi.Button("Save", card, UiFactory.TopCentre, new Vector2(250f, -102f), new Vector2(180f, 56f), "SAVE", "check");

        UiFactory.Label("Avatar Caption", card, UiFactory.TopCentre, new Vector2(0f, -184f), new Vector2(640f, 26f), "AVATAR", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var avatarButtons = new List<Button>();
        var choices = new List<GameObject>();
        // The 2.5 centres a row of six: x runs from -270 to 270 in steps of 108. Another number of
        // avatars needs another middle, (count - 1) / 2.
        for (var i = 0; i < AvatarFactory.Avatars.Length; i++)
        {
            var rt = UiFactory.Pinned($"Choice {i}", card, UiFactory.TopCentre, new Vector2((i - 2.5f) * 108f, -220f), new Vector2(96f, 96f));
            // Transparent, yet still the button's hit area through RaycastTarget; the picture and
            // the mark are what the player sees. A radius of 48 on a side of 96 makes it round.
            var face = UiFactory.Fill(rt, Color.Clear, 48f);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            // Child 0: the selection mark; then the picture.
            var mark = UiFactory.Fill(UiFactory.Stretched("Mark", rt.Transform, -6f), UiPalette.Accent, 54f);
            // The mark reaches 6 units past the face on each side, so it is 108 wide and its
            // radius of 54 keeps it a circle around the picture.
            mark.OutlineWidth = 4f;
            mark.GameObject.SetActive(false);
            AvatarFactory.Build("Picture", rt.Transform, UiFactory.Centre, Vector2.Zero, 84f, i);
            avatarButtons.Add(button);
            choices.Add(rt.GameObject);
        }
        var close = MenuUi.IconButton("Close", card, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        UiFactory.Label("Hint", card, UiFactory.BottomCentre, new Vector2(0f, 20f), new Vector2(640f, 26f), "Up to 16 characters, any script or emoji.", 20, UiPalette.SecondaryText);
        var bests = MenuUi.Button("Bests", card, UiFactory.BottomCentre, new Vector2(0f, 62f), new Vector2(320f, 52f), "PERSONAL BESTS", "trophy", primary: false);
        // Built under the popup's own parent and not inside the popup, so the two are switched on
        // and off separately.
        var bestsCard = ProfileBestsBuilder.Build(parent);
        bests.OnClick.AddListener(() =>
        {
            MainMenuManager.Effect(SoundNames.ForwardButton);
            // The profile popup is left active here, so closing the bests card brings the player
            // straight back to it.
            bestsCard.Root.SetActive(true);
        });
        scope.back = close;
        scope.first = field;

        var profile = popup.AddComponent<Profile_System>();
        profile.Profile_Panel = popup;
        profile.NameTxt = null;
        profile.NAMEInpit = field;
        profile.SaveBtn = save.GameObject;
        profile.MainMenu = mainMenu;
        // Two different lists: playerimages takes the choice buttons made above, in avatar order
        // and with the mark as child 0, while playerlogo takes the objects the caller supplied.
        profile.playerimages = choices;
        profile.playerlogo = shownAvatars;
        save.OnClick.AddListener(profile.savename);
        for (var i = 0; i < avatarButtons.Count; i++)
        {
            // A copy per pass; capturing i itself would send the final count, one past the last
            // avatar, from every button.
            var index = i;
            avatarButtons[i].OnClick.AddListener(() => profile.selctimage(index));
        }
        close.OnClick.AddListener(() => popup.SetActive(false));
        popup.SetActive(false);
        return new ProfilePopup(popup, profile, field, save, close, avatarButtons, bests, bestsCard);
    }
}
