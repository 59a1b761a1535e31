namespace NitroLanes.Game;

/// <summary>
/// One car body's own effect parts and their switches: its first-person camera anchor, brake lights, exhaust
/// flames, glowing NOS parts, trails, particle bursts and sparks. The vehicle shows one body at a time and drives
/// the effects of that one. Lights work on every machine; the heavy effects only on the high memory tier.
/// </summary>
public sealed class PlayerFx : Behaviour
{
    public const string ContactParticlesName = "All Contact Particles";

    public GameObject? hoodPivot;
    public GameObject? contactSparkle;
    public int maximumContactSparkle = 5;
    public GameObject? goldenParticleEffect;
    public List<GameObject> flames = new();
    public List<GameObject> nosBodies = new();
    public List<GameObject> brakeLights = new();
    public ParticleSystem? collisionEffect;
    public List<ParticleSystem> gearVFX = new();
    public List<TrailRenderer> skidmarks = new();
    public List<ParticleSystem> contactSparkeList = new();
    public GameObject? allContactParticles;

    private static bool Heavy => MemoryTier.HasHeavyEffects;

    protected override void Start() => BuildSparkPool();

    /// <summary>
    /// Builds the spark pool once: copies of the spark burst, emission off until a contact fires them. The scene
    /// builder calls this for every body, so a body shown at a checkpoint has its pool ready before its first hit.
    /// </summary>
    public void BuildSparkPool()
    {
        if (allContactParticles is not null) return;
        allContactParticles = new GameObject(ContactParticlesName);
        allContactParticles.Transform.SetParent(Transform, false);
        if (contactSparkle is null) return;
        for (var i = 0; i < maximumContactSparkle; i++)
        {
            var copy = Instantiate(contactSparkle, Transform.Position, Quaternion.Identity);
            copy.Transform.SetParent(allContactParticles.Transform, true);
            if (!copy.ActiveSelf) copy.SetActive(true);
            if (copy.GetComponent<ParticleSystem>() is not { } sparks) continue;
            EffectCopies.WarmParticles(copy);
            sparks.EmissionEnabled = false;
            contactSparkeList.Add(sparks);
        }
    }

    public void EnableBrakeLights() => SetAll(brakeLights, true);

    public void DisableBrakeLights() => SetAll(brakeLights, false);

    public void EnableSkidmarks()
    {
        if (!Heavy) return;
        for (var i = 0; i < skidmarks.Count; i++) skidmarks[i].Emitting = true;
    }

    public void EnableLeftSkidmark()
    {
        if (Heavy && skidmarks.Count > 0) skidmarks[0].Emitting = true;
    }

    public void EnableRightSkidmark()
    {
        if (Heavy && skidmarks.Count > 1) skidmarks[1].Emitting = true;
    }

    public void DisableSkidmarks()
    {
        for (var i = 0; i < skidmarks.Count; i++) skidmarks[i].Emitting = false;
    }

    public void EnableFlamesOnly()
    {
        if (!Heavy) return;
        SetAll(flames, true);
        SetAll(nosBodies, true);
    }

    public void EnableAllNosParticles()
    {
        if (!Heavy) return;
        Set(goldenParticleEffect, true);
        EnableFlamesOnly();
    }

    public void DisableAllNosParticles()
    {
        Set(goldenParticleEffect, false);
        SetAll(flames, false);
        SetAll(nosBodies, false);
    }

    /// <summary>
    /// Fires every idle spark burst from the start of the pool at the contact point, up to the first one still
    /// playing: a contact while the first burst plays shows no new sparks.
    /// </summary>
    public void CollisionParticles(Vector3 contactPoint)
    {
        if (!Heavy) return;
        for (var i = 0; i < contactSparkeList.Count; i++)
        {
            var sparks = contactSparkeList[i];
            if (sparks.IsPlaying) break;
            sparks.Transform.Position = contactPoint;
            sparks.EmissionEnabled = true;
            sparks.Play();
        }
    }

    public void PlayGearVFX()
    {
        if (!Heavy) return;
        for (var i = 0; i < gearVFX.Count; i++) gearVFX[i].Play();
    }

    private static void SetAll(List<GameObject> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++) Set(objects[i], active);
    }

    private static void Set(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed && obj.ActiveSelf != active) obj.SetActive(active);
    }
}
