using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What every car body's effects share: the spark burst template of the barrier contacts, the crash effect
/// spawned on traffic hits, the flame mesh and the glowing materials. Made once per scene; templates are off.
/// </summary>
public sealed class EffectKit
{
    public static readonly Vector3 TemplatePosition = new(0f, 0f, -1000f);
    public const float CrashEffectSeconds = 1.5f;

    public EffectKit()
    {
        Sparkle = new GameObject("Contact Sparkle");
        Sparkle.SetActive(false);
        Sparkle.Transform.Position = TemplatePosition;
        Particles.Burst(Sparkle, EffectPalette.Spark, 14, 6f, 0.45f, 0.16f, gravity: 1.2f, playOnAwake: false);

        var crash = new GameObject("Crash Effect");
        crash.SetActive(false);
        crash.Transform.Position = TemplatePosition;
        Collision = Particles.Burst(crash, EffectPalette.Debris, 24, 7f, 0.7f, 0.3f, gravity: 1.5f);
        var smoke = new GameObject("Smoke");
        smoke.Transform.SetParent(crash.Transform, false);
        var puff = Particles.Burst(smoke, EffectPalette.Smoke, 12, 2f, 1.2f, 1.1f, gravity: -0.1f);
        puff.EndSizeMultiplier = 2.2f;
        // Switched off when done, so the next hit uses the same copy again.
        crash.AddComponent<DisableAfterTime>().delay = CrashEffectSeconds;
        EffectCopies.Prewarm(crash, 2);

        FlameMesh = Flame[0];
    }

    private static readonly BuiltOnce<Mesh> Flame = new(1, _ =>
    {
        var flame = new MeshBuilder();
        flame.Cone(new Vector3(0f, 0f, -0.22f), -Vector3.UnitZ, 0.1f, 0.44f, 8, EffectPalette.FlameOuter);
        flame.Cone(new Vector3(0f, 0f, -0.14f), -Vector3.UnitZ, 0.06f, 0.3f, 6, EffectPalette.FlameCore);
        return flame.Build("Exhaust Flame");
    });

    public GameObject Sparkle { get; }
    public ParticleSystem Collision { get; }
    public Mesh FlameMesh { get; }
    public Material FlameMaterial { get; } = Particles.Glow("Flame", Color.White, EffectPalette.FlameOuter * 0.9f);
    public Material NosMaterial { get; } = Particles.Glow("NOS Glow", Color.White, EffectPalette.NosGlow * 0.9f);
    public Material ShadowMaterial { get; } = new("Car Shadow", Color.White) { Transparent = true };
}
