/*
 * Assembles the main screen in one call to Build, which creates a canvas with its focus scope,
 * fills it region by region and hands the pieces back in a MainPanel record. Click listeners are
 * attached here for the promotion tiles; what the other buttons do is left to whoever receives the
 * record. Avatars and promotion tiles are built inactive, stacked in one place, so something has
 * to activate the one to show. The text growth factor is read once and shared by both columns and
 * the tutorial hint, which keeps their positions consistent with each other.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The main panel over the showroom: the player's plate (avatar and name) and the money at the top, the play
/// column on the left, the promotion strip and links on the right, the lifetime distance and quit at the bottom.
/// </summary>
public static class MainPanelBuilder
{
    public const string Title = "NITRO LANES";
    public const string TutorialHint = "NEW HERE? PRESS PLAY";

    /// <summary>
    /// Handles into the built screen. Coins and Currency are the figures inside their plates, not
    /// the plates themselves. Avatars follows the order of AvatarFactory.Avatars and PromoTiles
    /// that of MenuLinks.PromoTiles, so an index into the source table is also an index into the
    /// list.
    /// </summary>
    public sealed record MainPanel(
        Canvas Canvas, FocusScope Scope, GameObject Content,
        Button Play, Button Garage, Button Shop, Button FreeCoins, Button Options, Button Profile,
        Button MoreGames, Button RateUs, Button Privacy, Button Quit, Button CoinsPlus,
        Text Coins, Text Distance, Text Name, Text Currency, GameObject CurrencyPlate,
        List<GameObject> Avatars, List<GameObject> Tutorials, GameObject PromoStrip, UTM Promo, List<UTMButton> PromoTiles);

    /// <summary>Room the top bar (plate, title, money) and the bottom row (distance, quit) take, in canvas units.</summary>
    public const float TopBarHeight = 100f;
    /// <summary>
    /// The distance plate and the quit button start 16 up and are 56 tall, so they end at 72 and
    /// leave 8 units spare. Raising or enlarging them means raising this figure too, or a grown
    /// column may run into them.
    /// </summary>
    public const float BottomRowHeight = 80f;

    public static MainPanel Build()
    {
        // Sorting order and priority are both 0, below the 10 to 12 that the mode selection and
        // its popups give their focus scopes.
        var canvas = MenuUi.Screen("Main Menu Panel", 0, 0, out var scope);
        var root = canvas.Transform;

        // Top bar: the plate on the left, the title in the middle, the money and options on the right.
        var plate = UiFactory.Pinned("Profile Plate", root, MenuUi.TopLeft, new Vector2(20f, -16f), new Vector2(330f, 76f));
        var plateFace = UiFactory.Fill(plate, Color.FromHex("#10131ACC"), 38f);
        // The fill has to be a raycast target for the plate to receive the pointer, since it is
        // the face of the profile button.
        plateFace.RaycastTarget = true;
        var profile = plate.GameObject.AddComponent<Button>();
        profile.TargetGraphic = plateFace;
        var avatars = new List<GameObject>();
        // The pictures share one position and differ by index alone. They start inactive because
        // two active at once would be drawn on top of each other.
        for (var i = 0; i < AvatarFactory.Avatars.Length; i++)
        {
            var avatar = AvatarFactory.Build($"Avatar {i}", plate.Transform, MenuUi.Left, new Vector2(6f, 0f), 64f, i);
            avatar.SetActive(false);
            avatars.Add(avatar);
        }
        UiFactory.Label("Caption", plate.Transform, MenuUi.TopLeft, new Vector2(84f, -8f), new Vector2(230f, 24f), "PLAYER", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        // Empty until the player's name is written through the record. Wrapping is off so that a
        // long name stays on one line of the plate.
        var name = UiFactory.Label("Name", plate.Transform, MenuUi.BottomLeft, new Vector2(84f, 8f), new Vector2(236f, 34f), "", 26, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        name.Wrap = false;

        UiFactory.Label("Title", root, UiFactory.TopCentre, new Vector2(0f, -18f), new Vector2(400f, 60f), Title, 44, UiPalette.Text, bold: true);
        UiFactory.Fill(UiFactory.Pinned("Title Underline", root, UiFactory.TopCentre, new Vector2(0f, -84f), new Vector2(140f, 5f)), UiPalette.Accent, 2.5f);

        var options = MenuUi.IconButton("Options", root, MenuUi.TopRight, new Vector2(-20f, -20f), 64f, "gear");
        var currency = MenuUi.Counter("Currency", root, MenuUi.TopRight, new Vector2(-96f, -26f), "coin", UiPalette.CentreYellow, "0");
        // Counter returns the value label, so the plate is reached through its parent below. The
        // currency plate is 160 wide and starts 96 from the right edge, ending at 256; the offset
        // of 266 leaves a gap of 10.
        var coinsPlate = MenuUi.Counter("Coins", root, MenuUi.TopRight, new Vector2(-266f, -26f), "gift", UiPalette.Positive, "0");
        var coinsPlus = MenuUi.IconButton("Free Coins Plus", coinsPlate.Transform.Parent!, MenuUi.Right, new Vector2(-8f, 0f), 40f, "plus", UiPalette.Positive);
        // The two money plates are passed rather than their labels, so that icon, figure and
        // background are handled as one piece.
        BannerClearance.KeepClear(canvas.GameObject, plate, options, currency.Transform.Parent!, coinsPlate.Transform.Parent!);

        // The play column.
        var content = UiFactory.Pinned("Play Column", root, MenuUi.Left, new Vector2(36f, -10f), new Vector2(330f, 330f));
        var c = content.Transform;
        var play = MenuUi.Button("Play", c, UiFactory.TopCentre, Vector2.Zero, new Vector2(330f, 84f), "PLAY", "play");
        var garage = MenuUi.Button("Garage", c, UiFactory.TopCentre, new Vector2(0f, -100f), new Vector2(330f, 64f), "GARAGE", "car", primary: false);
        var shop = MenuUi.Button("Shop", c, UiFactory.TopCentre, new Vector2(0f, -180f), new Vector2(330f, 64f), "SHOP", "cart", primary: false);
        var freeCoins = MenuUi.Button("Free Coins", c, UiFactory.TopCentre, new Vector2(0f, -260f), new Vector2(330f, 64f), "FREE COINS", "gift", primary: false);
        // The columns grow with the text size between the top bar and the bottom row; the hint keeps beside the play
        // button, narrowed as much as the side column widens towards it.
        var grow = UiGrowth.Factor;
        FitColumn(content, grow);
        // At a factor of 1 the hint starts at 36 + 330 + 14 = 380 with a width of 320. At 1.2 the
        // column is 396 wide, so the hint starts at 446, its height offset goes from 122 to 146.4
        // and its width drops to 310.
        var hint = UiFactory.Label("Tutorial Hint", root, MenuUi.Left, new Vector2(36f + 330f * grow + 14f, 122f * grow), new Vector2(320f - 50f * (grow - 1f), 30f), TutorialHint, 22, UiPalette.CentreYellow, TextAnchor.MiddleLeft, bold: true);

        // The promotion strip and the links.
        var side = UiFactory.Pinned("Side Column", root, MenuUi.Right, new Vector2(-36f, -10f), new Vector2(300f, 380f));
        var s = side.Transform;
        var strip = UiFactory.Pinned("Promotion Strip", s, UiFactory.TopCentre, Vector2.Zero, new Vector2(300f, 150f));
        UiFactory.Label("Caption", strip.Transform, MenuUi.TopLeft, new Vector2(12f, -6f), new Vector2(200f, 24f), "MORE FROM US", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var tiles = new List<UTMButton>();
        var utm = strip.GameObject.AddComponent<UTM>();
        for (var i = 0; i < MenuLinks.PromoTiles.Length; i++)
        {
            var (title, line, icon, link) = MenuLinks.PromoTiles[i];
            // Tiles lie on one another at the bottom of the strip. They take 118 of its 150 units,
            // and the 32 left over hold the caption, which ends at 30.
            var tile = UiFactory.Pinned($"Tile {i}", strip.Transform, UiFactory.BottomCentre, Vector2.Zero, new Vector2(300f, 118f));
            var face = UiFactory.Fill(tile, Color.FromHex("#1B2130F0"), UiPalette.PanelCornerRadius);
            face.RaycastTarget = true;
            var button = tile.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            var image = UiFactory.Fill(UiFactory.Pinned("Icon", tile.Transform, MenuUi.Left, new Vector2(14f, 0f), new Vector2(64f, 64f)), UiPalette.Accent);
            image.Sprite = icon;
            UiFactory.Label("Name", tile.Transform, MenuUi.TopLeft, new Vector2(92f, -18f), new Vector2(200f, 34f), title, 24, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
            UiFactory.Label("Line", tile.Transform, MenuUi.BottomLeft, new Vector2(92f, 18f), new Vector2(200f, 50f), line, 20, UiPalette.SecondaryText, TextAnchor.UpperLeft);
            var handler = tile.GameObject.AddComponent<UTMButton>();
            // The address is kept on the tile's own component, so the click listener needs no
            // captured loop variable and each tile opens its own link.
            handler._link = link;
            button.OnClick.AddListener(handler._OnClick);
            tile.GameObject.SetActive(false);
            // UTM receives the tile objects and the returned list receives their handlers, both in
            // table order, so the same index means the same promotion.
            utm.utmAds.Add(tile.GameObject);
            tiles.Add(handler);
        }
        var moreGames = MenuUi.Button("More Games", s, UiFactory.TopCentre, new Vector2(0f, -166f), new Vector2(300f, 56f), "MORE GAMES", "menu", primary: false);
        var rateUs = MenuUi.Button("Rate Us", s, UiFactory.TopCentre, new Vector2(0f, -236f), new Vector2(300f, 56f), "RATE US", "star", primary: false);
        var privacy = MenuUi.Button("Privacy Policy", s, UiFactory.TopCentre, new Vector2(0f, -306f), new Vector2(300f, 56f), "PRIVACY", "info", primary: false);

        FitColumn(side, grow);

        // Bottom: the lifetime distance and quit.
        var distancePlate = UiFactory.Pinned("Distance", root, MenuUi.BottomLeft, new Vector2(20f, 16f), new Vector2(330f, 56f));
        UiFactory.Fill(distancePlate, Color.FromHex("#10131ACC"), 28f);
        var flag = UiFactory.Fill(UiFactory.Pinned("Icon", distancePlate.Transform, MenuUi.Left, new Vector2(14f, 0f), new Vector2(30f, 30f)), UiPalette.Accent);
        flag.Sprite = "flag";
        UiFactory.Label("Caption", distancePlate.Transform, MenuUi.Left, new Vector2(52f, 0f), new Vector2(120f, 30f), "DRIVEN", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var distance = UiFactory.Label("Value", distancePlate.Transform, MenuUi.Right, new Vector2(-16f, 0f), new Vector2(170f, 36f), "0.00 KM", 26, UiPalette.Text, TextAnchor.MiddleRight, bold: true);
        var quit = MenuUi.Button("Quit", root, MenuUi.BottomRight, new Vector2(-20f, 16f), new Vector2(180f, 56f), "QUIT", "close", primary: false);
        UiFactory.Label("Keys", root, UiFactory.BottomCentre, new Vector2(0f, 8f), new Vector2(520f, 26f), "Arrows move · Enter picks · Esc goes back", 20, UiPalette.SecondaryText);

        // This is the root menu with no panel to return to, so Quit takes the place that a back
        // button has on the other screens.
        scope.back = quit;
        scope.first = play;
        // The currency plate is looked up as the label's parent, which ties this line to the way
        // Counter nests its value.
        return new MainPanel(canvas, scope, content.GameObject, play, garage, shop, freeCoins, options, profile, moreGames, rateUs, privacy, quit,
            coinsPlus, coinsPlate, distance, name, currency, currency.Transform.Parent!.GameObject, avatars, [hint.GameObject], strip.GameObject, utm, tiles);
    }

    /// <summary>
    /// Both columns pass through here so that they grow by the same factor under the same limits.
    /// The reserves are what keep a grown column out of the top bar and the bottom row.
    /// </summary>
    private static void FitColumn(RectTransform column, float grow)
    {
        var fit = GrowToFit.On(column, grow);
        fit.topReserve = TopBarHeight;
        fit.bottomReserve = BottomRowHeight;
    }
}
