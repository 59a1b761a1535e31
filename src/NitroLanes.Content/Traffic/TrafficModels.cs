/*
 * Bakes each traffic body from coloured boxes and tapered cabins into one mesh, with the nose at
 * +l/2 and the tail at -l/2. Each method fills a fresh MeshBuilder, lets TrafficParts add lamps
 * and wheels, then wraps the mesh in a TrafficModel with its collider size and part count.
 * Creating that model also runs LampGlow, which finds lamps by exact colour and facing, so the
 * lamps must keep TrafficPalette.Headlight at the nose and TrafficPalette.Taillight at the tail.
 */
namespace NitroLanes.Content;

/// <summary>
/// The six traffic bodies, each baked into one mesh: a hatchback, a sedan, a van, a pickup, a box truck and a
/// bus. They differ in length, height and outline first, so a glance tells them apart before their colour does.
/// </summary>
public static class TrafficModels
{
    /// <summary>
    /// Lamp sizes are width, height and depth. Four bodies share this one, while the truck and bus
    /// pass their own; the tail size below serves only the hatchback and sedan.
    /// </summary>
    private static readonly Vector3 HeadLamp = new(0.36f, 0.14f, 0.06f);
    private static readonly Vector3 TailLamp = new(0.32f, 0.16f, 0.06f);

    public static TrafficModel Hatchback(Color paint)
    {
        var b = new MeshBuilder();
        const float w = 1.75f, l = 3.9f;
        // Counted by hand: one beside each direct piece, plus what the TrafficParts helpers
        // return. A new piece needs its own increment, or PartCount falls behind the mesh.
        var parts = 0;
        b.Box(new Vector3(0f, 0.52f, 0f), new Vector3(w, 0.64f, l), paint); parts++;
        // The cabin stands on the body's top, 0.52 + 0.32 = 0.84, and its height of 0.6 brings the
        // roof to 1.44, just under the collider's 1.45. Change these heights together.
        LowPoly.Tapered(b, new Vector3(0f, 0.84f, -0.35f), new Vector2(w - 0.12f, 2.3f), new Vector2(w - 0.3f, 1.55f), 0.6f, -0.28f,
            TrafficPalette.Glass, paint, TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 0.62f, l * 0.5f + 0.01f), new Vector3(0.6f, 0.12f, 0.04f), TrafficPalette.Trim); parts++;
        // Only lamp faces looking out of the car become glow, so they must stand clear of the
        // body: the lamps are set at z = 1.97 and -1.97, outside its ends at 1.95 and -1.95.
        parts += TrafficParts.Lamps(b, 0.58f, 0.7f, l * 0.5f + 0.02f, HeadLamp, TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 0.62f, 0.74f, -l * 0.5f - 0.02f, TailLamp, TrafficPalette.Taillight);
        parts += TrafficParts.Bumpers(b, w - 0.04f, 0.32f, l * 0.5f, -l * 0.5f);
        parts += TrafficParts.Mirrors(b, w * 0.5f, 0.98f, 0.55f, paint);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.1f, 1.25f, -1.25f, 0.32f, 0.24f);
        // The collider's height runs from the ground to the roof, including the gap under the
        // body. Its length is the main body's, so the trim and lamps stick out beyond it.
        return new TrafficModel("Hatchback", b.Build("Hatchback"), new Vector3(w, 1.45f, l), parts);
    }

    public static TrafficModel Sedan(Color paint)
    {
        var b = new MeshBuilder();
        const float w = 1.85f, l = 4.7f;
        var parts = 0;
        b.Box(new Vector3(0f, 0.53f, 0f), new Vector3(w, 0.6f, l), paint); parts++;
        // A lower hood at the nose and a trunk lid at the tail give the three-box outline.
        b.Box(new Vector3(0f, 0.86f, 1.62f), new Vector3(w - 0.1f, 0.06f, 1.3f), paint); parts++;
        // Hood and lid both rest on the body's top at 0.83 and leave room for the cabin: the hood
        // starts at z = 0.97 and the lid ends at -1.375, while the cabin's base runs from -1.325
        // to 0.925.
        b.Box(new Vector3(0f, 0.87f, -1.85f), new Vector3(w - 0.1f, 0.08f, 0.95f), paint); parts++;
        LowPoly.Tapered(b, new Vector3(0f, 0.83f, -0.2f), new Vector2(w - 0.12f, 2.25f), new Vector2(w - 0.34f, 1.3f), 0.58f, -0.05f,
            TrafficPalette.Glass, paint, TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 0.62f, l * 0.5f + 0.01f), new Vector3(0.7f, 0.14f, 0.04f), TrafficPalette.Trim); parts++;
        parts += TrafficParts.Lamps(b, 0.62f, 0.72f, l * 0.5f + 0.02f, HeadLamp, TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 0.66f, 0.74f, -l * 0.5f - 0.02f, TailLamp, TrafficPalette.Taillight);
        parts += TrafficParts.Bumpers(b, w - 0.04f, 0.33f, l * 0.5f, -l * 0.5f);
        parts += TrafficParts.Mirrors(b, w * 0.5f, 0.98f, 0.8f, paint);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.1f, 1.5f, -1.45f, 0.33f, 0.25f);
        return new TrafficModel("Sedan", b.Build("Sedan"), new Vector3(w, 1.42f, l), parts);
    }

    public static TrafficModel Van(Color paint)
    {
        var b = new MeshBuilder();
        const float w = 2.0f, l = 5.2f;
        var parts = 0;
        // Tall load box behind a short nose and a steep windscreen.
        b.Box(new Vector3(0f, 1.28f, -0.5f), new Vector3(w, 1.96f, 4.2f), paint); parts++;
        b.Box(new Vector3(0f, 0.73f, 2.1f), new Vector3(w, 0.86f, 1.0f), paint); parts++;
        // The windscreen's base sits on the nose, at 0.73 + 0.43 = 1.16, and its rear edge, 1.86 -
        // 0.26 = 1.6, meets the load box. The load box supplies the painted roof, so all three
        // colours here are glass.
        LowPoly.Tapered(b, new Vector3(0f, 1.16f, 1.86f), new Vector2(w - 0.08f, 0.52f), new Vector2(w - 0.1f, 0.06f), 1.06f, -0.23f,
            TrafficPalette.Glass, TrafficPalette.Glass, TrafficPalette.Glass); parts++;
        // The pane is a thin box centred just outside the wall: x runs from -0.995 to -1.015
        // against a wall at -1, so the two surfaces never share a plane and flicker.
        b.Box(new Vector3(-w * 0.5f - 0.005f, 1.75f, 1.0f), new Vector3(0.02f, 0.6f, 1.1f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(w * 0.5f + 0.005f, 1.75f, 1.0f), new Vector3(0.02f, 0.6f, 1.1f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 1.7f, -l * 0.5f - 0.01f), new Vector3(w - 0.5f, 0.6f, 0.02f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 0.66f, l * 0.5f + 0.01f), new Vector3(0.9f, 0.2f, 0.04f), TrafficPalette.Trim); parts++;
        parts += TrafficParts.Lamps(b, 0.7f, 0.86f, l * 0.5f + 0.02f, HeadLamp, TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 0.82f, 0.9f, -l * 0.5f - 0.02f, new Vector3(0.2f, 0.36f, 0.06f), TrafficPalette.Taillight);
        parts += TrafficParts.Bumpers(b, w, 0.42f, l * 0.5f, -l * 0.5f);
        parts += TrafficParts.Mirrors(b, w * 0.5f, 1.55f, 1.5f, TrafficPalette.Trim);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.12f, 1.75f, -1.8f, 0.38f, 0.26f);
        return new TrafficModel("Van", b.Build("Van"), new Vector3(w, 2.26f, l), parts);
    }

    public static TrafficModel Pickup(Color paint)
    {
        var b = new MeshBuilder();
        const float w = 2.0f, l = 5.4f;
        var parts = 0;
        b.Box(new Vector3(0f, 0.72f, 0f), new Vector3(w, 0.72f, l), paint); parts++;
        LowPoly.Tapered(b, new Vector3(0f, 1.08f, 0.55f), new Vector2(w - 0.12f, 1.75f), new Vector2(w - 0.28f, 1.2f), 0.72f, -0.12f,
            TrafficPalette.Glass, paint, TrafficPalette.Glass); parts++;
        // The open bed: dark floor inside low walls and a tailgate.
        b.Box(new Vector3(0f, 1.09f, -1.55f), new Vector3(w - 0.24f, 0.02f, 2.2f), TrafficPalette.Trim); parts++;
        // The walls' inner faces lie 0.94 - 0.06 = 0.88 from the centre, so the 1.76 wide floor
        // fits exactly between them. They run from the tail at -2.7 to -0.4, just short of the
        // cab.
        b.Box(new Vector3(-w * 0.5f + 0.06f, 1.28f, -1.55f), new Vector3(0.12f, 0.4f, 2.3f), paint); parts++;
        b.Box(new Vector3(w * 0.5f - 0.06f, 1.28f, -1.55f), new Vector3(0.12f, 0.4f, 2.3f), paint); parts++;
        b.Box(new Vector3(0f, 1.28f, -l * 0.5f + 0.06f), new Vector3(w, 0.4f, 0.12f), paint); parts++;
        b.Box(new Vector3(0f, 0.8f, l * 0.5f + 0.01f), new Vector3(1.0f, 0.28f, 0.04f), TrafficPalette.Trim); parts++;
        parts += TrafficParts.Lamps(b, 0.7f, 0.92f, l * 0.5f + 0.02f, HeadLamp, TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 0.8f, 0.95f, -l * 0.5f - 0.02f, new Vector3(0.18f, 0.32f, 0.06f), TrafficPalette.Taillight);
        parts += TrafficParts.Bumpers(b, w + 0.04f, 0.45f, l * 0.5f, -l * 0.5f);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.08f, 1.75f, -1.75f, 0.42f, 0.3f);
        return new TrafficModel("Pickup", b.Build("Pickup"), new Vector3(w, 1.8f, l), parts);
    }

    public static TrafficModel Truck(Color cab, Color cargo)
    {
        var b = new MeshBuilder();
        const float w = 2.5f, l = 9.5f;
        var parts = 0;
        // A flat-fronted cab ahead of a tall box on a dark chassis.
        b.Box(new Vector3(0f, 1.7f, 3.9f), new Vector3(w - 0.1f, 2.4f, 1.7f), cab); parts++;
        b.Box(new Vector3(0f, 2.25f, l * 0.5f - 0.04f), new Vector3(w - 0.4f, 0.8f, 0.04f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 3.05f, 3.75f), new Vector3(w - 0.3f, 0.3f, 1.3f), cab); parts++;
        // The cargo box rests on the chassis, whose top is 0.72 + 0.18 = 0.9, and ends at z =
        // 2.85, 0.2 behind the cab. Its top, 2.15 + 1.25 = 3.4, sets the collider's height.
        b.Box(new Vector3(0f, 2.15f, -0.95f), new Vector3(w, 2.5f, 7.6f), cargo); parts++;
        b.Box(new Vector3(0f, 0.72f, -0.6f), new Vector3(w - 0.5f, 0.36f, 8.6f), TrafficPalette.Chassis); parts++;
        b.Box(new Vector3(0f, 2.15f, -l * 0.5f - 0.02f), new Vector3(0.06f, 2.3f, 0.04f), TrafficPalette.Trim); parts++;
        b.Box(new Vector3(0f, 0.95f, l * 0.5f + 0.01f), new Vector3(1.4f, 0.5f, 0.04f), TrafficPalette.Trim); parts++;
        parts += TrafficParts.Lamps(b, 0.95f, 0.85f, l * 0.5f + 0.02f, new Vector3(0.34f, 0.2f, 0.06f), TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 1.05f, 0.85f, -l * 0.5f - 0.02f, new Vector3(0.26f, 0.22f, 0.06f), TrafficPalette.Taillight);
        parts += TrafficParts.Mirrors(b, w * 0.5f, 2.3f, 4.55f, TrafficPalette.Trim);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.15f, 3.8f, -2.3f, 0.52f, 0.36f);
        // A third axle behind the one at -2.3. It repeats the offset, 0.52 and 0.36 passed to
        // Wheels, so change both calls together to keep the wheels alike.
        parts += TrafficParts.Axle(b, w * 0.5f - 0.15f, -3.45f, 0.52f, 0.36f);
        return new TrafficModel("Truck", b.Build("Truck"), new Vector3(w, 3.4f, l), parts);
    }

    public static TrafficModel Bus(Color paint, Color roof)
    {
        var b = new MeshBuilder();
        const float w = 2.55f, l = 11.5f;
        var parts = 0;
        b.Box(new Vector3(0f, 1.7f, 0f), new Vector3(w, 2.6f, l), paint); parts++;
        // The roof panel sits on the body's top, 1.7 + 1.3 = 3, and adds 0.16, hence the
        // collider's 3.16. It is inset 0.1 at each side and 0.3 at each end.
        b.Box(new Vector3(0f, 3.08f, 0f), new Vector3(w - 0.2f, 0.16f, l - 0.6f), roof); parts++;
        // A long band of windows down each side, the windscreen and a rear window.
        b.Box(new Vector3(-w * 0.5f - 0.01f, 2.1f, -0.3f), new Vector3(0.03f, 0.9f, l - 2.2f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(w * 0.5f + 0.01f, 2.1f, -0.3f), new Vector3(0.03f, 0.9f, l - 2.2f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 2.05f, l * 0.5f + 0.01f), new Vector3(w - 0.3f, 1.3f, 0.03f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(0f, 2.3f, -l * 0.5f - 0.01f), new Vector3(w - 0.6f, 0.7f, 0.03f), TrafficPalette.Glass); parts++;
        b.Box(new Vector3(-w * 0.5f - 0.01f, 1.05f, 0f), new Vector3(0.03f, 0.14f, l - 0.4f), roof); parts++;
        b.Box(new Vector3(w * 0.5f + 0.01f, 1.05f, 0f), new Vector3(0.03f, 0.14f, l - 0.4f), roof); parts++;
        parts += TrafficParts.Lamps(b, 0.95f, 0.8f, l * 0.5f + 0.02f, new Vector3(0.36f, 0.18f, 0.06f), TrafficPalette.Headlight);
        parts += TrafficParts.Lamps(b, 1.0f, 0.9f, -l * 0.5f - 0.02f, new Vector3(0.24f, 0.3f, 0.06f), TrafficPalette.Taillight);
        parts += TrafficParts.Bumpers(b, w + 0.02f, 0.5f, l * 0.5f, -l * 0.5f);
        parts += TrafficParts.Wheels(b, w * 0.5f - 0.18f, 3.7f, -3.5f, 0.52f, 0.34f);
        return new TrafficModel("Bus", b.Build("Bus"), new Vector3(w, 3.16f, l), parts);
    }
}
