/*
 * Builds two places that offer coins for an ad, both hidden at first. The shop has a canvas of its
 * own and is shown through Canvas.Enabled; the free-coins popup sits under the caller's parent and
 * is shown by activating Root. OfferRow gives both the same buttons, already bound to the
 * RewardedAds handlers. Close and Drive are returned without listeners, so the caller decides what
 * they do.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The shop (its own canvas, over whatever is shown) and the free-coins popup: both offer coins for watching an ad.
/// The shop also says where the currency for cars and modes comes from: the runs.
/// </summary>
public static class ShopPopupBuilder
{
    /// <summary>
    /// Paired by index with the handlers in OfferRow. A fifth amount without a fifth handler would
    /// make the build throw when it reads handlers[4].
    /// </summary>
    public static readonly int[] Offers = [1000, 2000, 3000, 4000];
    public const string ShopLine = "Cars and modes are paid from what you earn on the road. Drive a run to earn more!";

    public sealed record Shop(Canvas Canvas, Button Close, List<Button> Offers, Button Drive);

    public sealed record FreeCoins(GameObject Root, Button Close, List<Button> Offers);

    public static Shop BuildShop(RewardedAds rewards)
    {
        var canvas = MenuUi.Screen("Shop", 15, 20, out _);
        // The popup's root is not kept because the canvas does the hiding; its scope is the one
        // that gets the back and first controls.
        var card = MenuUi.Popup("Shop Popup", canvas.Transform, new Vector2(760f, 420f), "SHOP", 20, out _, out var scope);
        UiFactory.Label("Line", card, UiFactory.TopCentre, new Vector2(0f, -72f), new Vector2(680f, 60f), ShopLine, 22, UiPalette.Text);
        // Starts 30 lower than in the free-coins popup, because the text above is 60 tall here and
        // 30 there.
        var offers = OfferRow(card, -150f, rewards);
        var drive = MenuUi.Button("Drive", card, UiFactory.BottomCentre, new Vector2(0f, 24f), new Vector2(300f, 60f), "GOT IT", "check", primary: false);
        var close = MenuUi.IconButton("Close", card, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        scope.back = close;
        scope.first = drive;
        canvas.Enabled = false;
        return new Shop(canvas, close, offers, drive);
    }

    public static FreeCoins BuildFreeCoins(Transform parent, RewardedAds rewards)
    {
        var card = MenuUi.Popup("Free Coins", parent, new Vector2(760f, 340f), "FREE COINS", 14, out var popup, out var scope);
        UiFactory.Label("Line", card, UiFactory.TopCentre, new Vector2(0f, -72f), new Vector2(680f, 30f), "Watch an ad, take the coins.", 22, UiPalette.SecondaryText);
        var offers = OfferRow(card, -120f, rewards);
        var close = MenuUi.IconButton("Close", card, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        scope.back = close;
        popup.SetActive(false);
        return new FreeCoins(popup, close, offers);
    }

    private static List<Button> OfferRow(Transform card, float y, RewardedAds rewards)
    {
        // Order matters: entry i serves the button labelled with Offers[i], so +1000 runs
        // _FreeCoins and +4000 runs _FreeXCoins2.
        var handlers = new Action[] { rewards._FreeCoins, rewards._FreeXCoins, rewards._FreeXCoins1, rewards._FreeXCoins2 };
        var buttons = new List<Button>();
        for (var i = 0; i < Offers.Length; i++)
        {
            // The 1.5 centres four buttons: x is -264, -88, 88 and 264, with 16 units between
            // neighbours.
            var rt = UiFactory.Pinned($"Offer {Offers[i]}", card, UiFactory.TopCentre, new Vector2((i - 1.5f) * 176f, y), new Vector2(160f, 120f));
            var face = UiFactory.Fill(rt, Color.FromHex("#1C2230E6"), UiPalette.PanelCornerRadius);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            var icon = UiFactory.Fill(UiFactory.Pinned("Icon", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -12f), new Vector2(40f, 40f)), UiPalette.Positive);
            icon.Sprite = "gift";
            UiFactory.Label("Amount", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -54f), new Vector2(150f, 32f), "+" + CachedLabels.WholeNumber(Offers[i]), 26, UiPalette.Text, bold: true);
            var ad = UiFactory.Fill(UiFactory.Pinned("Ad", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 8f), new Vector2(26f, 26f)), UiPalette.SecondaryText);
            ad.Sprite = "video";
            // The handler is looked up now, during the loop, so no copy of i is needed as it would
            // be inside a lambda.
            button.OnClick.AddListener(handlers[i]);
            buttons.Add(button);
        }
        return buttons;
    }
}
