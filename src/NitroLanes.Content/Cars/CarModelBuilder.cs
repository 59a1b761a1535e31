namespace NitroLanes.Content;

/// <summary>Bakes a <see cref="CarShape"/> into a <see cref="CarModel"/>: hull, glass cabin, roof, lights, trim and extras.</summary>
public static class CarModelBuilder
{
    public static readonly Color Glass = Color.FromHex("#1E2A3A");
    public static readonly Color Trim = Color.FromHex("#202329");
    public static readonly Color Headlight = Color.FromHex("#FFF4D0");
    public static readonly Color Taillight = Color.FromHex("#9E0C1E");
    public static readonly Color BrakeGlow = Color.FromHex("#FF1A2E");
    /// <summary>Charcoal rather than black: the tyres must still read against the shadow and the asphalt.</summary>
    public static readonly Color Tyre = Color.FromHex("#33363D");
    public static readonly Color Sidewall = Color.FromHex("#3C4048");
    public static readonly Color Rim = Color.FromHex("#C9CED6");
    public static readonly Color Chrome = Color.FromHex("#E6E9EE");
    /// <summary>Exhaust tips: dull steel, so from behind they do not read as two bright wheels.</summary>
    public static readonly Color ExhaustSteel = Color.FromHex("#7C828C");
    public static readonly Color LampAmber = Color.FromHex("#FFD36B");

    public static CarModel Build(CarShape s)
    {
        var b = new MeshBuilder();
        var parts = 0;
        var g = new Geometry(s);

        // 1. The painted hull: the nose slopes back as it rises, the hood drops towards the nose.
        Span<Vector3> hull =
        [
            new(-g.HalfW + 0.06f, g.Y0, g.BottomFront), new(g.HalfW - 0.06f, g.Y0, g.BottomFront),
            new(g.HalfW - 0.06f, g.Y0, g.BottomBack), new(-g.HalfW + 0.06f, g.Y0, g.BottomBack),
            new(-g.HalfW, g.NoseTop, g.TopFront), new(g.HalfW, g.NoseTop, g.TopFront),
            new(g.HalfW, g.Y1, g.TopBack), new(-g.HalfW, g.Y1, g.TopBack),
        ];
        LowPoly.Hull(b, hull, s.Paint);
        parts++;

        // 2-3. Glass cabin under a roof in the trim colour.
        var cabinBase = new Vector3(0f, g.DeckY(g.CabinZ) - 0.02f, g.CabinZ);
        var baseSize = new Vector2(s.Width - 0.12f, s.CabinBase * s.Length);
        var topSize = new Vector2(s.Width - 2f * s.CabinTopInset, s.CabinTop * s.Length);
        var lean = s.CabinLean * s.Length;
        LowPoly.Tapered(b, cabinBase, baseSize, topSize, s.CabinHeight, lean, Glass, Glass, Glass);
        parts++;
        var roofBase = cabinBase + new Vector3(0f, s.CabinHeight, lean);
        LowPoly.Tapered(b, roofBase, topSize + new Vector2(0.06f, 0.08f), topSize - new Vector2(0.08f, 0.1f), 0.07f, 0f, s.Roof);
        parts++;

        // 4-5. Bumpers.
        b.Box(new Vector3(0f, g.Y0 + 0.12f, g.BottomFront + 0.02f), new Vector3(s.Width - 0.04f, 0.22f, 0.2f), Trim);
        b.Box(new Vector3(0f, g.Y0 + 0.12f, g.BottomBack - 0.02f), new Vector3(s.Width - 0.04f, 0.22f, 0.2f), Trim);
        parts += 2;

        // 6-9. Head and tail lights, on the sloping ends.
        var lampX = g.HalfW - 0.32f;
        var headY = g.NoseTop - 0.1f;
        var headZ = g.FrontAt(headY) + 0.01f;
        var tailY = g.Y1 - 0.12f;
        var tailZ = g.BackAt(tailY) - 0.01f;
        var lamp = new Vector3(0.4f, 0.12f, 0.1f);
        b.Box(new Vector3(-lampX, headY, headZ), lamp, Headlight);
        b.Box(new Vector3(lampX, headY, headZ), lamp, Headlight);
        b.Box(new Vector3(-lampX, tailY, tailZ), lamp, Taillight);
        b.Box(new Vector3(lampX, tailY, tailZ), lamp, Taillight);
        parts += 4;

        // 10. Grille between the headlights.
        b.Box(new Vector3(0f, headY - 0.06f, g.FrontAt(headY - 0.06f) + 0.02f), new Vector3(2f * lampX - 0.5f, 0.14f, 0.06f), Trim);
        parts++;

        // 11-12. Twin exhaust tips under the rear bumper.
        var exhausts = new[] { new Vector3(-g.HalfW + 0.45f, g.Y0 + 0.04f, g.BottomBack - 0.12f), new Vector3(g.HalfW - 0.45f, g.Y0 + 0.04f, g.BottomBack - 0.12f) };
        foreach (var e in exhausts) b.Cylinder(e, Vector3.UnitZ, 0.05f, 0.22f, 8, ExhaustSteel);
        parts += 2;

        parts += AddStripes(b, s, g, roofBase, topSize);
        parts += AddExtras(b, s, g, roofBase, topSize);

        // Mirrors, unless the car is already busy with wings and fins.
        if ((s.Extras & (CarExtras.BigWing | CarExtras.Fins | CarExtras.RoofLights | CarExtras.RoofRack | CarExtras.HoodScoop)) == 0)
        {
            var mirrorZ = g.CabinZ + baseSize.Y * 0.5f - 0.15f;
            var mirrorY = g.DeckY(mirrorZ) + 0.14f;
            b.Box(new Vector3(-g.HalfW - 0.06f, mirrorY, mirrorZ), new Vector3(0.14f, 0.1f, 0.12f), s.Roof);
            b.Box(new Vector3(g.HalfW + 0.06f, mirrorY, mirrorZ), new Vector3(0.14f, 0.1f, 0.12f), s.Roof);
            parts += 2;
        }

        var body = b.Build(s.Name + " Body");

        var wheels = new[]
        {
            new Vector3(-g.TrackHalf, s.WheelRadius, g.FrontAxle), new Vector3(g.TrackHalf, s.WheelRadius, g.FrontAxle),
            new Vector3(-g.TrackHalf, s.WheelRadius, g.RearAxle), new Vector3(g.TrackHalf, s.WheelRadius, g.RearAxle),
        };

        var brake = new MeshBuilder();
        var glow = lamp + new Vector3(0.04f, 0.04f, 0f);
        brake.Box(new Vector3(-lampX, tailY, tailZ - 0.03f), glow, BrakeGlow);
        brake.Box(new Vector3(lampX, tailY, tailZ - 0.03f), glow, BrakeGlow);
        brake.Box(new Vector3(0f, roofBase.Y + 0.09f, roofBase.Z - topSize.Y * 0.5f + 0.02f), new Vector3(0.5f, 0.05f, 0.05f), BrakeGlow);

        // The first-person view sits halfway along the hood, low over it: a sliver of paint at the bottom of the picture.
        var hoodZ = Mathf.Lerp(g.CabinZ + baseSize.Y * 0.5f, g.TopFront, 0.3f);
        var hoodPivot = new Vector3(0f, g.DeckY(hoodZ) + 0.38f, hoodZ);

        return new CarModel(s, body, BuildWheel(s, -1f), BuildWheel(s, 1f), brake.Build(s.Name + " Brake Lights"), wheels, hoodPivot, exhausts, parts);
    }

    /// <summary>
    /// Tyre, rim and hub cap around the x axis, centred on the origin so the wheel spins in place. The rim and
    /// cap sit on the outer face only (towards +x for <paramref name="outward"/> 1, −x for −1): from inside, a
    /// wheel is all tyre.
    /// </summary>
    public static Mesh BuildWheel(CarShape s, float outward)
    {
        var w = new MeshBuilder();
        var face = outward * s.WheelWidth * 0.5f;
        w.Cylinder(Vector3.Zero, Vector3.UnitX, s.WheelRadius, s.WheelWidth, 14, Tyre);
        // A lighter sidewall ring on the outer face: from behind the tread alone is a dark blot.
        w.Cylinder(new Vector3(face - outward * 0.015f, 0f, 0f), Vector3.UnitX, s.WheelRadius * 0.94f, 0.04f, 14, Sidewall);
        w.Cylinder(new Vector3(face - outward * 0.02f, 0f, 0f), Vector3.UnitX, s.WheelRadius * 0.62f, 0.06f, 10, Rim);
        w.Cylinder(new Vector3(face + outward * 0.01f, 0f, 0f), Vector3.UnitX, s.WheelRadius * 0.22f, 0.04f, 6, s.Paint);
        return w.Build(s.Name + (outward < 0f ? " Wheel L" : " Wheel R"));
    }

    private static int AddStripes(MeshBuilder b, CarShape s, in Geometry g, Vector3 roofBase, Vector2 roofSize)
    {
        if (s.Stripe.A <= 0f) return 0;
        // Twin stripes over the roof and down the rear deck, and a band along each flank.
        b.Box(new Vector3(0f, roofBase.Y + 0.075f, roofBase.Z), new Vector3(0.42f, 0.012f, roofSize.Y - 0.12f), s.Stripe);
        b.Box(new Vector3(-g.HalfW - 0.004f, g.Y0 + (g.Y1 - g.Y0) * 0.45f, 0f), new Vector3(0.02f, 0.09f, s.Length * 0.72f), s.Stripe);
        b.Box(new Vector3(g.HalfW + 0.004f, g.Y0 + (g.Y1 - g.Y0) * 0.45f, 0f), new Vector3(0.02f, 0.09f, s.Length * 0.72f), s.Stripe);
        return 3;
    }

    private static int AddExtras(MeshBuilder b, CarShape s, in Geometry g, Vector3 roofBase, Vector2 roofSize)
    {
        var parts = 0;
        var x = s.Extras;
        var deckZ = g.TopBack + 0.22f;
        var deckY = g.Y1;

        if (x.HasFlag(CarExtras.Spoiler))
        {
            b.Box(new Vector3(0f, deckY + 0.1f, deckZ), new Vector3(s.Width - 0.3f, 0.05f, 0.28f), s.Roof, Euler.FromEulerDegrees(-8f, 0f, 0f));
            b.Box(new Vector3(-(g.HalfW - 0.35f), deckY + 0.05f, deckZ), new Vector3(0.06f, 0.1f, 0.14f), Trim);
            b.Box(new Vector3(g.HalfW - 0.35f, deckY + 0.05f, deckZ), new Vector3(0.06f, 0.1f, 0.14f), Trim);
            parts += 3;
        }
        if (x.HasFlag(CarExtras.BigWing))
        {
            b.Box(new Vector3(0f, deckY + 0.42f, deckZ - 0.05f), new Vector3(s.Width + 0.06f, 0.06f, 0.42f), s.Roof, Euler.FromEulerDegrees(-10f, 0f, 0f));
            b.Box(new Vector3(-(g.HalfW - 0.4f), deckY + 0.2f, deckZ), new Vector3(0.07f, 0.42f, 0.16f), Trim);
            b.Box(new Vector3(g.HalfW - 0.4f, deckY + 0.2f, deckZ), new Vector3(0.07f, 0.42f, 0.16f), Trim);
            parts += 3;
        }
        if (x.HasFlag(CarExtras.HoodScoop))
        {
            var z = g.TopFront - 0.75f;
            LowPoly.Tapered(b, new Vector3(0f, g.DeckY(z) - 0.01f, z), new Vector2(0.6f, 0.9f), new Vector2(0.5f, 0.6f), 0.14f, -0.1f, Trim);
            parts++;
        }
        if (x.HasFlag(CarExtras.RoofRack))
        {
            var y = roofBase.Y + 0.12f;
            b.Box(new Vector3(-roofSize.X * 0.42f, y, roofBase.Z), new Vector3(0.06f, 0.06f, roofSize.Y), Trim);
            b.Box(new Vector3(roofSize.X * 0.42f, y, roofBase.Z), new Vector3(0.06f, 0.06f, roofSize.Y), Trim);
            b.Box(new Vector3(0f, y + 0.05f, roofBase.Z), new Vector3(roofSize.X * 0.9f, 0.05f, 0.06f), Trim);
            parts += 3;
        }
        if (x.HasFlag(CarExtras.PickupBed))
        {
            // Open bed behind the cab: low side walls and a tailgate around the deck.
            var bedFront = g.CabinZ - s.CabinBase * s.Length * 0.5f - 0.05f;
            var bedBack = g.TopBack + 0.02f;
            var bedLength = bedFront - bedBack;
            var bedMid = (bedFront + bedBack) * 0.5f;
            b.Box(new Vector3(-g.HalfW + 0.05f, g.Y1 + 0.16f, bedMid), new Vector3(0.1f, 0.32f, bedLength), s.Paint);
            b.Box(new Vector3(g.HalfW - 0.05f, g.Y1 + 0.16f, bedMid), new Vector3(0.1f, 0.32f, bedLength), s.Paint);
            b.Box(new Vector3(0f, g.Y1 + 0.16f, bedBack + 0.05f), new Vector3(s.Width - 0.1f, 0.32f, 0.1f), s.Paint);
            parts += 3;
        }
        if (x.HasFlag(CarExtras.RoofLights))
        {
            var y = roofBase.Y + 0.13f;
            var z = roofBase.Z + roofSize.Y * 0.32f;
            b.Box(new Vector3(0f, y, z), new Vector3(roofSize.X * 0.85f, 0.07f, 0.12f), Trim);
            b.Box(new Vector3(0f, y, z + 0.065f), new Vector3(roofSize.X * 0.75f, 0.06f, 0.02f), LampAmber);
            parts += 2;
        }
        if (x.HasFlag(CarExtras.SideIntakes))
        {
            var z = g.CabinZ - s.CabinBase * s.Length * 0.3f;
            var y = g.Y0 + (g.Y1 - g.Y0) * 0.5f;
            b.Wedge(new Vector3(-g.HalfW - 0.02f, y, z), new Vector3(0.08f, 0.2f, 0.7f), Trim);
            b.Wedge(new Vector3(g.HalfW + 0.02f, y, z), new Vector3(0.08f, 0.2f, 0.7f), Trim);
            parts += 2;
        }
        if (x.HasFlag(CarExtras.Fins))
        {
            var z = g.TopBack + 0.6f;
            // Tall at the tail, sloping down towards the cabin.
            var turn = Euler.FromEulerDegrees(0f, 180f, 0f);
            b.Wedge(new Vector3(-g.HalfW + 0.3f, g.Y1 + 0.14f, z), new Vector3(0.05f, 0.28f, 0.9f), s.Paint, turn);
            b.Wedge(new Vector3(g.HalfW - 0.3f, g.Y1 + 0.14f, z), new Vector3(0.05f, 0.28f, 0.9f), s.Paint, turn);
            parts += 2;
        }
        if (x.HasFlag(CarExtras.BullBar))
        {
            var z = g.BottomFront + 0.16f;
            b.Box(new Vector3(0f, g.Y0 + 0.2f, z), new Vector3(s.Width * 0.7f, 0.3f, 0.08f), Chrome);
            parts++;
        }
        if (x.HasFlag(CarExtras.FenderFlares))
        {
            var y = s.WheelRadius + 0.1f;
            var size = new Vector3(0.1f, 0.22f, s.WheelRadius * 2.6f);
            b.Box(new Vector3(-g.HalfW - 0.03f, y, g.FrontAxle), size, Trim);
            b.Box(new Vector3(g.HalfW + 0.03f, y, g.FrontAxle), size, Trim);
            b.Box(new Vector3(-g.HalfW - 0.03f, y, g.RearAxle), size, Trim);
            b.Box(new Vector3(g.HalfW + 0.03f, y, g.RearAxle), size, Trim);
            parts += 4;
        }
        if (x.HasFlag(CarExtras.Diffuser))
        {
            b.Wedge(new Vector3(0f, g.Y0 + 0.02f, g.BottomBack + 0.2f), new Vector3(s.Width - 0.5f, 0.16f, 0.5f), Trim,
                Euler.FromEulerDegrees(0f, 180f, 0f));
            parts++;
        }
        return parts;
    }

    /// <summary>The body's key heights and stations along z, from the shape's shares.</summary>
    private readonly struct Geometry
    {
        public const float WheelProud = 0.12f;
        public readonly float HalfW, Y0, Y1, NoseTop, BottomFront, BottomBack, TopFront, TopBack, CabinZ, FrontAxle, RearAxle, TrackHalf;

        public Geometry(CarShape s)
        {
            HalfW = s.Width * 0.5f;
            Y0 = s.RideHeight;
            Y1 = s.RideHeight + s.BodyHeight;
            NoseTop = Y1 - s.NoseDrop;
            BottomFront = s.Length * 0.5f;
            BottomBack = -s.Length * 0.5f;
            TopFront = BottomFront - 0.32f;
            TopBack = BottomBack + 0.14f;
            CabinZ = s.CabinOffset * s.Length;
            FrontAxle = s.Wheelbase * s.Length * 0.5f;
            RearAxle = -FrontAxle;
            // The tyres stand a little proud of the flanks, so they show from behind and above as well as from the side.
            TrackHalf = HalfW - s.WheelWidth * 0.5f + WheelProud;
        }

        /// <summary>Height of the hull's top at <paramref name="z"/> (it falls linearly towards the nose).</summary>
        public float DeckY(float z) => Mathf.Lerp(Y1, NoseTop, (z - TopBack) / (TopFront - TopBack));

        /// <summary>z of the sloping nose face at height <paramref name="y"/>.</summary>
        public float FrontAt(float y) => Mathf.Lerp(BottomFront, TopFront, (y - Y0) / (NoseTop - Y0));

        /// <summary>z of the sloping tail face at height <paramref name="y"/>.</summary>
        public float BackAt(float y) => Mathf.Lerp(BottomBack, TopBack, (y - Y0) / (Y1 - Y0));
    }
}
