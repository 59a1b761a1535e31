using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Fits a car body with its effects: spinning wheels, skid trails behind the rear wheels, exhaust flames with
/// sparks, glowing NOS strips, the golden NOS glitter, gear-shift bursts, the spark pool for barrier contacts
/// and the crash effect for traffic hits. Everything but the wheels starts off; the vehicle switches them.
/// </summary>
public static class VehicleEffects
{
    public const float SkidSeconds = 2.5f;
    public const float SkidWidth = 0.28f;

    // Built once per car shape and shared by every later load (see BuiltOnce).
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<CarShape, Mesh> NosGlows = new();
    private static readonly Dictionary<Vector2, Mesh> Shadows = new();

    /// <summary>The glowing sill strips and exhaust rings of one body.</summary>
    private static Mesh BuildNosGlow(CarShape shape, Transform body)
    {
        var nos = new MeshBuilder();
        var sill = shape.RideHeight + 0.06f;
        var halfWidth = shape.Width * 0.5f + 0.012f;
        nos.Box(new Vector3(-halfWidth, sill, 0f), new Vector3(0.03f, 0.05f, shape.Length * 0.7f), EffectPalette.NosGlow);
        nos.Box(new Vector3(halfWidth, sill, 0f), new Vector3(0.03f, 0.05f, shape.Length * 0.7f), EffectPalette.NosGlow);
        foreach (var name in CarBodyFactory.ExhaustNames)
        {
            if (body.Find(name) is not { } exhaust) continue;
            nos.Cylinder(exhaust.LocalPosition + new Vector3(0f, 0f, -0.1f), Vector3.UnitZ, 0.075f, 0.05f, 8, EffectPalette.NosGlow);
        }
        var mesh = nos.Build(shape.Name + " NOS Glow");
        RenderWorld.KeepUploaded(mesh);
        return mesh;
    }

    public static void Attach(PlayerFx fx, CarShape shape, PlayerController car, EffectKit kit)
    {
        var body = fx.Transform;
        fx.contactSparkle = kit.Sparkle;
        fx.collisionEffect = kit.Collision;

        foreach (var name in CarBodyFactory.WheelNames)
            if (body.Find(name) is { } wheel)
            {
                var spin = wheel.GameObject.AddComponent<PlayerWheelsRotation>();
                spin.playerRef = car;
                spin.wheelRadius = shape.WheelRadius;
            }

        AddSkid(fx, body, "Skid L", CarBodyFactory.WheelNames[2]);
        AddSkid(fx, body, "Skid R", CarBodyFactory.WheelNames[3]);

        foreach (var name in CarBodyFactory.ExhaustNames)
        {
            if (body.Find(name) is not { } exhaust) continue;

            var flame = Child("Flame", exhaust, new Vector3(0f, 0f, -0.12f));
            var renderer = flame.AddComponent<MeshRenderer>();
            renderer.Mesh = kit.FlameMesh;
            renderer.SharedMaterial = kit.FlameMaterial;
            renderer.CastShadows = false;
            var sparks = Child("Flame Sparks", flame.Transform, new Vector3(0f, 0f, -0.3f));
            sparks.Transform.LocalRotation = Euler.FromEulerDegrees(0f, 180f, 0f);
            Particles.Stream(sparks, EffectPalette.FlameSpark, EffectPalette.FlameOuter.WithAlpha(0f), 40f, 5f, 0.18f, 0.14f,
                ParticleSimulationSpace.World);
            flame.SetActive(false);
            fx.flames.Add(flame);

            var gear = Child("Gear Burst", exhaust, new Vector3(0f, 0f, -0.2f));
            gear.Transform.LocalRotation = Euler.FromEulerDegrees(0f, 180f, 0f);
            fx.gearVFX.Add(Particles.Burst(gear, EffectPalette.GearBurst, 10, 3.5f, 0.3f, 0.18f, playOnAwake: false, shape: ParticleShape.Cone));
        }

        var glow = Child("NOS Glow", body, Vector3.Zero);
        var glowRenderer = glow.AddComponent<MeshRenderer>();
        glowRenderer.Mesh = NosGlows.GetValue(shape, _ => BuildNosGlow(shape, body));
        glowRenderer.SharedMaterial = kit.NosMaterial;
        glowRenderer.CastShadows = false;
        glow.SetActive(false);
        fx.nosBodies.Add(glow);

        var golden = Child("Golden NOS", body, new Vector3(0f, 0.7f, -shape.Length * 0.3f));
        var glitter = Particles.Stream(golden, EffectPalette.Golden, EffectPalette.Golden.WithAlpha(0f), 70f, 1.5f, 0.6f, 0.12f,
            ParticleSimulationSpace.World);
        glitter.Shape = ParticleShape.Box;
        glitter.ShapeBoxSize = new Vector3(shape.Width + 0.3f, 1.0f, shape.Length * 0.6f);
        golden.SetActive(false);
        fx.goldenParticleEffect = golden;
        // A body's flames, gear bursts, glitter, skid marks and spark pool are off until it shows and drives: they
        // are made here, with their buffers and random sources, not on the first gear change, boost, skid or hit of a
        // new body in the run.
        fx.BuildSparkPool();
        EffectCopies.WarmParticles(fx.GameObject);
        for (var i = 0; i < fx.skidmarks.Count; i++) fx.skidmarks[i].PrepareBuffer();
    }

    /// <summary>The shadow is darkest this far in from its rim (x, z) and fades to nothing at the rim.</summary>
    public static readonly Vector2 ShadowFeather = new(0.35f, 0.55f);
    /// <summary>Darkness in the middle: about what four faint layers stacked used to give.</summary>
    public const float ShadowAlpha = 0.48f;

    /// <summary>A soft dark patch under the car that stays on the road.</summary>
    public static PlayerShadow AttachShadow(GameObject carRoot, Vector2 footprint, EffectKit kit)
    {
        Mesh shadowMesh;
        lock (Shadows)
        {
            if (!Shadows.TryGetValue(footprint, out shadowMesh!))
            {
                // One patch fading smoothly to its rim, where stacked layers would show their edges as steps in
                // a close view (the hit view looks down on the car from a few units away).
                shadowMesh = SoftShadowMesh.Build(footprint, ShadowFeather, EffectPalette.Shadow.WithAlpha(ShadowAlpha), "Car Shadow");
                RenderWorld.KeepUploaded(shadowMesh);
                Shadows.Add(footprint, shadowMesh);
            }
        }
        var shadow = Child("Shadow", carRoot.Transform, Vector3.Zero);
        var renderer = shadow.AddComponent<MeshRenderer>();
        renderer.Mesh = shadowMesh;
        renderer.SharedMaterial = kit.ShadowMaterial;
        renderer.CastShadows = false;
        var follow = shadow.AddComponent<PlayerShadow>();
        follow.playerRef = carRoot;
        // Just above the asphalt: terrain height plus the offset of −0.5 puts it at y = 0.03.
        follow.terrainHeight = 0.53f;
        return follow;
    }

    private static void AddSkid(PlayerFx fx, Transform body, string name, string wheelName)
    {
        var wheel = body.Find(wheelName);
        var at = wheel is null ? Vector3.Zero : new Vector3(wheel.LocalPosition.X, 0.03f, wheel.LocalPosition.Z);
        var skid = Child(name, body, at);
        var trail = skid.AddComponent<TrailRenderer>();
        trail.Emitting = false;
        trail.Time = SkidSeconds;
        trail.StartWidth = SkidWidth;
        trail.EndWidth = SkidWidth;
        trail.StartColor = EffectPalette.Skid;
        trail.EndColor = EffectPalette.Skid.WithAlpha(0f);
        trail.MinVertexDistance = 0.4f;
        trail.MaxPoints = 160;
        fx.skidmarks.Add(trail);
    }

    private static GameObject Child(string name, Transform parent, Vector3 position)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = position;
        return obj;
    }
}
