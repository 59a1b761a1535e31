using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The "NEW BEST!" card in the free band left of the result card: the title and a line per beaten figure. It
/// stands on its own so the result card's layout is untouched, and stays inside the screen down to 1000×420.
/// </summary>
public static class NewBestBadgeBuilder
{
    public static readonly Vector2 Size = new(264f, 204f);
    private const float LineHeight = 30f;

    public static NewBestBadge Build(Transform gameover, GameManager run)
    {
        var holder = UiFactory.Stretched("New Best", gameover);
        var card = UiFactory.Panel("Card", holder.Transform, new Vector2(0f, 0.5f), new Vector2(12f, 60f), Size);
        var c = card.Transform;
        UiFactory.Fill(UiFactory.Pinned("Stripe", c, UiFactory.TopCentre, Vector2.Zero, new Vector2(Size.X, 6f)), SafeColours.Positive);
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -16f), new Vector2(Size.X - 24f, 44f), RecordLabels.NewBest, 34,
            SafeColours.Positive, bold: true);

        var badge = holder.GameObject.AddComponent<NewBestBadge>();
        badge.gameManager = run;
        badge.card = card.GameObject;
        badge.lineHeight = LineHeight;
        badge.emptyHeight = Size.Y - 4 * LineHeight;
        for (var i = 0; i < 4; i++)
        {
            badge.lines.Add(UiFactory.Label("Line " + i, c, UiFactory.TopCentre, new Vector2(0f, -66f - i * LineHeight), new Vector2(Size.X - 24f, LineHeight),
                "", 20, UiPalette.Text, TextAnchor.MiddleLeft));
        }
        card.GameObject.SetActive(false);
        return badge;
    }
}
