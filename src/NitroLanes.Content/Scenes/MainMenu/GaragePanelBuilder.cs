/*
 * Lays out the garage screen and returns its controls in a record, leaving nearly all behaviour to
 * the caller. Build makes the header, arrows, car card, car row and a no-connection popup, then
 * disables the canvas so that the panel starts hidden. The card holds two layers in the same
 * space, Browse and Spray Booth, and the booth starts inactive. Apart from the popup's OK button,
 * clicks are attached in MainMenuSceneBuilder.WireGarage, which also gives the texts, marks and
 * locks to CarSelection. The lists in the record are matched by index with the car catalogue, the
 * palette and the floor finishes.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The garage panel in front of the garage camera: back and money at the top, arrows either side of the car,
/// the car's card (name, price, advertisement progress, buy, unlock, select, paint) on the right, the car list
/// along the bottom, and the spray booth (palette with marks, floor finishes) in place of the card when painting.
/// </summary>
public static class GaragePanelBuilder
{
    /// <summary>
    /// Ten tints for the showroom floor. WireGarage mixes each one halfway with white into a floor
    /// material and pairs it by index with a click handler, so a new entry here also needs a
    /// handler there and a matching entry in CarSelection.MaterialButtonColours.
    /// </summary>
    public static readonly Color[] FloorFinishes =
    [
        Color.FromHex("#2A2F3A"), Color.FromHex("#3A2A2A"), Color.FromHex("#2A3A2E"), Color.FromHex("#332A3A"), Color.FromHex("#3A352A"),
        Color.FromHex("#2A333A"), Color.FromHex("#1E2230"), Color.FromHex("#101215"), Color.FromHex("#3A302A"), Color.FromHex("#3A3A2A"),
    ];

    /// <summary>
    /// The fields are positional and many neighbours share a type, so swapping two buttons here or
    /// in the call that ends Build still compiles but connects the wrong control. Index i means the
    /// same car in CarButtons, CarMarks and Locks, and the same colour in Swatches and SwatchMarks.
    /// </summary>
    public sealed record GaragePanel(
        Canvas Canvas, FocusScope Scope, Button Back, Button Previous, Button Next, Button Buy, Button WatchAd, Button Select, Button Paint,
        Button PaintDone, GameObject Browse, GameObject Booth, Text Name, Text Price, Text AdProgress, List<Button> CarButtons,
        List<GameObject> CarMarks, List<GameObject> Locks, List<Button> Swatches, List<GameObject> SwatchMarks, List<Button> FinishButtons,
        Text Currency, GameObject NetPanel, Button NetOk);

    public static GaragePanel Build()
    {
        var canvas = MenuUi.Screen("Garage Panel", 0, 0, out var scope);
        var root = canvas.Transform;
        UiFactory.Label("Title", root, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(500f, 56f), "GARAGE", 44, UiPalette.Text, bold: true);
        var back = MenuUi.Button("Back", root, MenuUi.TopLeft, new Vector2(20f, -20f), new Vector2(170f, 56f), "BACK", "chevron-left", primary: false);
        scope.back = back;
        var currency = MenuUi.Counter("Currency", root, MenuUi.TopRight, new Vector2(-20f, -22f), "coin", UiPalette.CentreYellow, "0");
        // The counter hands back only its number, so the parent is passed to have the whole
        // counter kept clear and not just the digits.
        BannerClearance.KeepClear(canvas.GameObject, back, currency.Transform.Parent!);

        var previous = MenuUi.IconButton("Previous", root, MenuUi.Left, new Vector2(24f, 10f), 72f, "chevron-left");
        // The card takes 370 units plus a margin of 24 on the right, 394 in all; the offset of 420
        // puts the arrow just left of it. Widening the card means moving this too.
        var next = MenuUi.IconButton("Next", root, MenuUi.Right, new Vector2(-420f, 10f), 72f, "chevron-right");

        // The car's card.
        var cardRt = UiFactory.Pinned("Car Card", root, MenuUi.Right, new Vector2(-24f, 10f), new Vector2(370f, 380f));
        UiFactory.Fill(cardRt, UiPalette.PanelBackground, UiPalette.PanelCornerRadius);
        // A layer of its own lets one SetActive call hide the name, the prices and the four
        // buttons together when the booth takes their place.
        var browse = UiFactory.Stretched("Browse", cardRt.Transform).GameObject;
        var b = browse.Transform;
        var name = UiFactory.Label("Name", b, UiFactory.TopCentre, new Vector2(0f, -16f), new Vector2(340f, 50f), "", 38, UiPalette.Text, bold: true);
        var priceRow = UiFactory.Pinned("Price", b, UiFactory.TopCentre, new Vector2(0f, -72f), new Vector2(340f, 40f));
        var coin = UiFactory.Fill(UiFactory.Pinned("Icon", priceRow.Transform, MenuUi.Left, new Vector2(70f, 0f), new Vector2(30f, 30f)), UiPalette.CentreYellow);
        coin.Sprite = "coin";
        var price = UiFactory.Label("Value", priceRow.Transform, MenuUi.Left, new Vector2(110f, 0f), new Vector2(200f, 36f), "0", 28, UiPalette.CentreYellow, TextAnchor.MiddleLeft, bold: true);
        var adRow = UiFactory.Pinned("Ad Progress", b, UiFactory.TopCentre, new Vector2(0f, -116f), new Vector2(340f, 34f));
        var video = UiFactory.Fill(UiFactory.Pinned("Icon", adRow.Transform, MenuUi.Left, new Vector2(70f, 0f), new Vector2(28f, 28f)), UiPalette.SecondaryText);
        video.Sprite = "video";
        var adProgress = UiFactory.Label("Value", adRow.Transform, MenuUi.Left, new Vector2(110f, 0f), new Vector2(200f, 32f), "0/0", 22, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var buy = MenuUi.Button("Buy", b, UiFactory.BottomCentre, new Vector2(-86f, 98f), new Vector2(166f, 60f), "BUY", "cart");
        var watch = MenuUi.Button("Watch Ad", b, UiFactory.BottomCentre, new Vector2(86f, 98f), new Vector2(166f, 60f), "UNLOCK", "video", primary: false);
        var select = MenuUi.Button("Select", b, UiFactory.BottomCentre, new Vector2(-86f, 22f), new Vector2(166f, 64f), "DRIVE", "play");
        var paint = MenuUi.Button("Paint", b, UiFactory.BottomCentre, new Vector2(86f, 22f), new Vector2(166f, 64f), "PAINT", "gear", primary: false);

        // The spray booth replaces the card's contents while painting.
        var booth = UiFactory.Stretched("Spray Booth", cardRt.Transform).GameObject;
        var s = booth.Transform;
        UiFactory.Label("Title", s, UiFactory.TopCentre, new Vector2(0f, -12f), new Vector2(340f, 40f), "PAINT", 30, UiPalette.Text, bold: true);
        var swatches = new List<Button>();
        var swatchMarks = new List<GameObject>();
        var palette = GaragePalette.Colors;
        for (var i = 0; i < palette.Count; i++)
        {
            // Five swatches to a row, 64 units apart; the integer division in the next line gives
            // the row. Swatch 7 is column 2, row 1, so x is 28 + 128 = 156 and y is -62 - 64 =
            // -126. Three rows end at -242, just above the floor caption at -244, so more than
            // fifteen colours would run into it.
            var x = 28f + i % 5 * 64f;
            var y = -62f - i / 5 * 64f;
            var rt = UiFactory.Pinned($"Swatch {i}", s, MenuUi.TopLeft, new Vector2(x, y), new Vector2(52f, 52f));
            // Radius 26 is half of the 52 unit side, which makes the face a circle. The mark below
            // grows by 5 on each side to 62, so its radius is 31 for the same reason; change the
            // sizes and radii together.
            var face = UiFactory.Fill(rt, palette[i], 26f);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            var mark = UiFactory.Fill(UiFactory.Stretched("Mark", rt.Transform, -5f), UiPalette.Text, 31f);
            mark.OutlineWidth = 3f;
            var tick = UiFactory.Fill(UiFactory.Stretched("Tick", mark.Transform, 17f), UiPalette.Text);
            tick.Sprite = "check";
            mark.GameObject.SetActive(false);
            swatches.Add(button);
            swatchMarks.Add(mark.GameObject);
        }
        UiFactory.Label("Floor", s, MenuUi.TopLeft, new Vector2(28f, -244f), new Vector2(300f, 24f), "SHOWROOM FLOOR", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var finishes = new List<Button>();
        for (var k = 0; k < FloorFinishes.Length; k++)
        {
            // Ten buttons at a pitch of 32 fit the 370 wide card: the last starts at 28 + 9 * 32 =
            // 316 and ends at 342.
            var rt = UiFactory.Pinned($"Finish {k}", s, MenuUi.TopLeft, new Vector2(28f + k * 32f, -272f), new Vector2(26f, 26f));
            // The button's colour comes from CarSelection, not from FloorFinishes, though the loop
            // runs over the latter. MaterialButtonColours therefore needs at least as many
            // entries, or this index throws while the menu is being built.
            var face = UiFactory.Fill(rt, CarSelection.MaterialButtonColours[k], 6f);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            finishes.Add(button);
        }
        var done = MenuUi.Button("Done", s, UiFactory.BottomCentre, new Vector2(0f, 12f), new Vector2(220f, 52f), "DONE", "check");
        booth.SetActive(false);

        // The car list along the bottom.
        var carButtons = new List<Button>();
        var carMarks = new List<GameObject>();
        var locks = new List<GameObject>();
        var count = CarCatalogue.Cars.Count;
        for (var i = 0; i < count; i++)
        {
            // Centres the row around a point 190 units left of the middle, about half the width
            // the card takes on the right. Dividing by 2f keeps the half step for an even count:
            // with ten cars the first offset is -4.5 * 74 - 190 = -523.
            var rt = UiFactory.Pinned($"Car {i + 1}", root, UiFactory.BottomCentre, new Vector2((i - (count - 1) / 2f) * 74f - 190f, 18f), new Vector2(64f, 64f));
            var face = UiFactory.Fill(rt, Color.FromHex("#1C2230E6"), 10f);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            var swatch = UiFactory.Fill(UiFactory.Pinned("Paint", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -6f), new Vector2(40f, 8f)), CarCatalogue.Cars[i].Paint, 4f);
            // The paint strip lies over the button's face, so it is kept out of raycasts and a
            // click there still reaches the button.
            swatch.RaycastTarget = false;
            UiFactory.Label("Number", rt.Transform, UiFactory.Centre, new Vector2(0f, -4f), new Vector2(60f, 40f), CachedLabels.WholeNumber(i + 1), 26, UiPalette.Text, bold: true);
            var mark = UiFactory.Fill(UiFactory.Stretched("Mark", rt.Transform, -4f), UiPalette.Accent, 14f);
            mark.OutlineWidth = 3f;
            mark.GameObject.SetActive(false);
            // Unlike the mark, the padlock is left active, so a car looks locked until something
            // switches its entry in Locks off.
            var padlock = UiFactory.Fill(UiFactory.Pinned("Lock", rt.Transform, MenuUi.BottomRight, new Vector2(-2f, 2f), new Vector2(22f, 22f)), UiPalette.SecondaryText);
            padlock.Sprite = "lock";
            carButtons.Add(button);
            carMarks.Add(mark.GameObject);
            locks.Add(padlock.GameObject);
        }

        var netCard = MenuUi.Popup("No Network", root, new Vector2(560f, 240f), "NO CONNECTION", 5, out var net, out var netScope);
        UiFactory.Label("Text", netCard, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(500f, 60f), "An unlock needs the internet. Try again once you are online.", 22, UiPalette.Text);
        var netOk = MenuUi.Button("OK", netCard, UiFactory.BottomCentre, new Vector2(0f, 22f), new Vector2(200f, 56f), "OK", "check");
        netOk.OnClick.AddListener(() => net.SetActive(false));
        // Back and OK share one button, so leaving the popup by either route runs the same
        // listener.
        netScope.back = netOk;
        net.SetActive(false);

        // Only the canvas is disabled; the objects under it stay active, so the panel is shown by
        // enabling the canvas, whereas the booth and the popup are shown with SetActive.
        canvas.Enabled = false;
        scope.first = select;
        return new GaragePanel(canvas, scope, back, previous, next, buy, watch, select, paint, done, browse, booth, name, price, adProgress,
            carButtons, carMarks, locks, swatches, swatchMarks, finishes, currency, net, netOk);
    }
}
