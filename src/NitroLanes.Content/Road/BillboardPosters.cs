namespace NitroLanes.Content;

/// <summary>
/// The game's own posters on the roadside billboards, in flat shapes on the board's coloured face: a sports car
/// in profile, a NOS canister with its flame, a gold coin beside a star, and speed chevrons. Each is laid out in
/// the board's own plane (x across, y up, the face towards −z) and turned with the board.
/// </summary>
public static class BillboardPosters
{
    public const int Count = 4;

    private static readonly Color Ink = Color.FromHex("#101218");
    private static readonly Color Paint = Color.FromHex("#FF3B30");
    private static readonly Color Glass = Color.FromHex("#1E2A3A");
    private static readonly Color Canister = Color.FromHex("#1F6FFF");
    private static readonly Color Flame = Color.FromHex("#FF9A1F");
    private static readonly Color Gold = Color.FromHex("#FFC93C");
    private static readonly Color White = Color.FromHex("#F4F6F8");

    /// <summary>Adds poster <paramref name="design"/> to a board centred on <paramref name="centre"/>, turned by <paramref name="board"/>.</summary>
    public static void Add(MeshBuilder b, Vector3 centre, Quaternion board, int design)
    {
        void Part(float x, float y, float w, float h, Color c, float depth = 0f) =>
            b.Box(centre + Vector3.Transform(new Vector3(x, y, -0.22f - depth), board), new Vector3(w, h, 0.04f), c, board);

        switch (((design % Count) + Count) % Count)
        {
            case 0:
                // A red sports car in profile, running left, with a white speed line behind it.
                Part(0.3f, -0.35f, 3.6f, 0.7f, Paint);
                Part(0.6f, 0.2f, 1.8f, 0.55f, Glass);
                Part(0.6f, 0.5f, 1.6f, 0.12f, Paint, 0.01f);
                Part(-0.7f, -0.75f, 0.7f, 0.7f, Ink, 0.01f);
                Part(1.3f, -0.75f, 0.7f, 0.7f, Ink, 0.01f);
                Part(-2.4f, -0.2f, 1.0f, 0.12f, White);
                Part(-2.6f, -0.5f, 0.7f, 0.12f, White);
                break;
            case 1:
                // A NOS canister lying on its side, its nozzle spitting a flame.
                Part(-0.6f, 0f, 2.6f, 1.1f, Canister);
                Part(-0.6f, 0f, 2.2f, 0.18f, White, 0.01f);
                Part(0.95f, 0f, 0.5f, 0.45f, Ink);
                Part(1.7f, 0f, 1.0f, 0.6f, Flame);
                Part(2.4f, 0f, 0.5f, 0.3f, Gold);
                break;
            case 2:
                // A gold coin beside a star.
                Part(-1.2f, 0f, 1.5f, 1.5f, Gold);
                Part(-1.2f, 0f, 0.4f, 0.9f, Ink, 0.01f);
                Part(1.4f, 0f, 1.4f, 0.45f, White);
                Part(1.4f, 0f, 0.45f, 1.4f, White);
                Part(1.4f, 0f, 1.0f, 1.0f, White, 0.005f);
                break;
            default:
                // Three chevrons: go faster.
                for (var i = 0; i < 3; i++)
                {
                    var x = -1.6f + i * 1.5f;
                    b.Box(centre + Vector3.Transform(new Vector3(x, 0.35f, -0.22f), board), new Vector3(1.3f, 0.35f, 0.04f), Ink,
                        board * Euler.FromEulerDegrees(0f, 0f, -35f));
                    b.Box(centre + Vector3.Transform(new Vector3(x, -0.35f, -0.22f), board), new Vector3(1.3f, 0.35f, 0.04f), Ink,
                        board * Euler.FromEulerDegrees(0f, 0f, 35f));
                }
                break;
        }
    }
}
