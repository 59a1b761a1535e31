/*
 * Builds the mode selection inside a given parent, together with two popups that lie over it: the
 * traffic question and the unlock wait. Each card pairs a button with a lock overlay beside it,
 * and names, prices and starting locks come from ModeCatalogue by mode index. Focus priorities
 * rise from 10 for the panel to 11 and 12 for the popups, matching the order in which they cover
 * each other. The panel and both popups are returned inactive, and no click listeners are attached
 * here, so the receiver of ModePanel wires the buttons and decides what to show.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The mode selection over the showroom: five mode cards (a locked one under an overlay with its price, a buy
/// button and an advertisement unlock), the back control, the traffic-direction dialog and the unlock wait.
/// </summary>
public static class ModePanelBuilder
{
    public const string TrafficTitle = "TRAFFIC";

    /// <summary>
    /// Cards, Locks, Buys and WatchAds run in parallel by mode index. Free modes get a hidden lock
    /// with its two buttons as well, so index 3 is FREE RIDE in each of the four lists.
    /// </summary>
    public sealed record ModePanel(
        GameObject Root, FocusScope Scope, Button Back, List<Button> Cards, List<GameObject> Locks, List<Button> Buys, List<Button> WatchAds,
        GameObject TrafficDialog, Button OneWay, Button TwoWay, Button TrafficBack, GameObject UnlockWait);

    public static ModePanel Build(Transform parent)
    {
        var panel = UiFactory.Stretched("Mode Selection", parent);
        var veil = UiFactory.Fill(panel, Color.FromHex("#080B12F2"));
        // The veil takes pointer hits so that clicks between the cards don't fall through to the
        // menu behind.
        veil.RaycastTarget = true;
        var scope = panel.GameObject.AddComponent<FocusScope>();
        scope.priority = 10;
        var p = panel.Transform;
        UiFactory.Label("Title", p, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(560f, 56f), "CHOOSE A MODE", 44, UiPalette.Text, bold: true);
        var back = MenuUi.Button("Back", p, MenuUi.TopLeft, new Vector2(20f, -20f), new Vector2(170f, 56f), "BACK", "chevron-left", primary: false);
        scope.back = back;
        BannerClearance.KeepClear(panel.GameObject, back);

        var cards = new List<Button>();
        var locks = new List<GameObject>();
        var buys = new List<Button>();
        var ads = new List<Button>();
        // Five cards and four gaps take 5 × 224 + 4 × 14 = 1176 units across.
        const float width = 224f, gap = 14f;
        for (var i = 0; i < ModeCatalogue.Cards.Length; i++)
        {
            var (name, line, icon) = ModeCatalogue.Cards[i];
            // Index 2 is the middle card, which centres the row: the offsets are -476, -238, 0,
            // 238 and 476. The 2 holds for five cards and has to change if the catalogue grows or
            // shrinks.
            var x = (i - 2) * (width + gap);
            // The lock overlay lies over the card as a sibling, so a click on it never reaches the card.
            var slot = UiFactory.Pinned(name, p, UiFactory.Centre, new Vector2(x, -20f), new Vector2(width, 330f));
            var cardRt = UiFactory.Stretched("Card", slot.Transform);
            var face = UiFactory.Fill(cardRt, Color.FromHex("#161B26F2"), UiPalette.PanelCornerRadius);
            face.RaycastTarget = true;
            var card = cardRt.GameObject.AddComponent<Button>();
            card.TargetGraphic = face;
            var image = UiFactory.Fill(UiFactory.Pinned("Icon", cardRt.Transform, UiFactory.TopCentre, new Vector2(0f, -28f), new Vector2(84f, 84f)), UiPalette.Accent);
            image.Sprite = icon;
            UiFactory.Label("Name", cardRt.Transform, UiFactory.TopCentre, new Vector2(0f, -128f), new Vector2(width - 16f, 64f), name, 26, UiPalette.Text, bold: true);
            UiFactory.Label("Line", cardRt.Transform, UiFactory.TopCentre, new Vector2(0f, -196f), new Vector2(width - 24f, 100f), line, 20, UiPalette.SecondaryText);
            cards.Add(card);

            // The lock overlay covers the card (and catches the pointer) until the mode is unlocked.
            var lockRt = UiFactory.Stretched("Lock", slot.Transform);
            var cover = UiFactory.Fill(lockRt, Color.FromHex("#0A0D14FA"), UiPalette.PanelCornerRadius);
            cover.RaycastTarget = true;
            var padlock = UiFactory.Fill(UiFactory.Pinned("Padlock", lockRt.Transform, UiFactory.TopCentre, new Vector2(0f, -30f), new Vector2(60f, 60f)), UiPalette.Text);
            padlock.Sprite = "lock";
            UiFactory.Label("Name", lockRt.Transform, UiFactory.TopCentre, new Vector2(0f, -96f), new Vector2(width - 16f, 60f), name, 24, UiPalette.Text, bold: true);
            // A free mode gets the text for 0 here, which stays out of sight while its overlay is
            // inactive.
            var price = UiFactory.Label("Price", lockRt.Transform, UiFactory.TopCentre, new Vector2(0f, -156f), new Vector2(width - 16f, 34f),
                CachedLabels.WholeNumber(ModeCatalogue.Prices[i]), 28, UiPalette.CentreYellow, bold: true);
            price.Wrap = false;
            // Buy spans 82 to 136 from the bottom and the advertisement button 16 to 70, which
            // leaves 12 units between them.
            buys.Add(MenuUi.Button("Buy", lockRt.Transform, UiFactory.BottomCentre, new Vector2(0f, 82f), new Vector2(width - 28f, 54f), "BUY", "coin"));
            ads.Add(MenuUi.Button("Watch Ad", lockRt.Transform, UiFactory.BottomCentre, new Vector2(0f, 16f), new Vector2(width - 28f, 54f), "UNLOCK", "video", primary: false));
            // The starting state comes from the price alone: 2000 and 4000 lock modes 3 and 4, and
            // 0 leaves the first three open. Saved unlocks are not read here, so they have to be
            // applied to the Locks list afterwards.
            lockRt.GameObject.SetActive(ModeCatalogue.StartsLocked(i));
            locks.Add(lockRt.GameObject);
        }

        // The first card is priced 0 and so starts open, which keeps the initial focus off a card
        // hidden under its lock.
        scope.first = cards[0];
        // Created after the cards so that it draws over them, with a priority one above the
        // panel's so that the keys go to the dialog while it is open.
        var traffic = MenuUi.Popup("Traffic Direction", p, new Vector2(620f, 330f), TrafficTitle, 11, out var dialog, out var trafficScope);
        UiFactory.Label("Question", traffic, UiFactory.TopCentre, new Vector2(0f, -70f), new Vector2(560f, 30f), "Which way does the traffic drive?", 22, UiPalette.SecondaryText);
        var oneWay = DirectionCard("One-way", traffic, new Vector2(-140f, -30f), "ONE-WAY", "All cars drive your way", "arrow-up");
        var twoWay = DirectionCard("Two-way", traffic, new Vector2(140f, -30f), "TWO-WAY", "Oncoming on the left", "restart");
        var trafficBack = MenuUi.IconButton("Close", traffic, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        trafficScope.back = trafficBack;
        trafficScope.first = oneWay;
        dialog.SetActive(false);

        // The wait has no buttons, so its scope is discarded without a first or back control. Its
        // priority of 12 still puts it above the panel and the traffic dialog.
        MenuUi.Popup("Unlock Wait", p, new Vector2(460f, 160f), "UNLOCKING", 12, out var wait, out _);
        wait.SetActive(false);

        // Hiding the panel leaves the children's own flags alone, so the popups, switched off
        // separately above, stay hidden when the panel is shown.
        panel.GameObject.SetActive(false);
        return new ModePanel(panel.GameObject, scope, back, cards, locks, buys, ads, dialog, oneWay, twoWay, trafficBack, wait);
    }

    /// <summary>
    /// A large filled button for one answer of the traffic dialog. At 250 wide and offsets of -140
    /// and 140, the two cards leave 30 units between them and fit the 620 wide popup.
    /// </summary>
    private static Button DirectionCard(string name, Transform parent, Vector2 position, string caption, string line, string icon)
    {
        var rt = UiFactory.Pinned(name, parent, UiFactory.Centre, position, new Vector2(250f, 170f));
        var face = UiFactory.Fill(rt, UiPalette.Accent, UiPalette.PanelCornerRadius);
        face.RaycastTarget = true;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -14f), new Vector2(56f, 56f)), UiPalette.DarkText);
        image.Sprite = icon;
        UiFactory.Label("Caption", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(230f, 36f), caption, 28, UiPalette.DarkText, bold: true);
        UiFactory.Label("Line", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -114f), new Vector2(236f, 44f), line, 20, UiPalette.DarkText);
        return button;
    }
}
