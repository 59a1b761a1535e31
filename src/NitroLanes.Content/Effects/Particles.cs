namespace NitroLanes.Content;

/// <summary>Particle effects set up in one call: one-off bursts (sparks, pickups, gear shifts) and steady streams (NOS glitter).</summary>
public static class Particles
{
    /// <summary>
    /// A burst of <paramref name="count"/> particles thrown out of a sphere once each time it plays, left where
    /// they were born (world space), fading to nothing.
    /// </summary>
    public static ParticleSystem Burst(GameObject obj, Color color, int count, float speed, float lifetime, float size,
        float gravity = 0f, bool playOnAwake = true, ParticleShape shape = ParticleShape.Sphere)
    {
        var p = obj.AddComponent<ParticleSystem>();
        p.Loop = false;
        p.Duration = 0.1f;
        p.EmissionRate = 0f;
        p.Bursts = new[] { new ParticleBurst(0f, count) };
        p.Shape = shape;
        p.ShapeRadius = 0.2f;
        p.ShapeAngle = 35f;
        p.StartSpeed = speed;
        p.StartLifetime = lifetime;
        p.StartSize = size;
        p.StartRandomness = 0.5f;
        p.StartColor = color;
        p.ColorOverLifetime = true;
        p.EndColor = color.WithAlpha(0f);
        p.EndSizeMultiplier = 0.4f;
        p.GravityModifier = gravity;
        p.SimulationSpace = ParticleSimulationSpace.World;
        p.PlayOnAwake = playOnAwake;
        p.MaxParticles = Math.Max(count, 1);
        // Added to an object that is already on, it started playing before it was told not to.
        if (!playOnAwake)
        {
            p.Stop();
            p.Clear();
        }
        return p;
    }

    /// <summary>A steady stream along the object's +z (its cone), riding with the object.</summary>
    public static ParticleSystem Stream(GameObject obj, Color start, Color end, float rate, float speed, float lifetime, float size,
        ParticleSimulationSpace space = ParticleSimulationSpace.Local)
    {
        var p = obj.AddComponent<ParticleSystem>();
        p.Loop = true;
        p.Duration = 1f;
        p.EmissionRate = rate;
        p.Shape = ParticleShape.Cone;
        p.ShapeRadius = 0.08f;
        p.ShapeAngle = 12f;
        p.StartSpeed = speed;
        p.StartLifetime = lifetime;
        p.StartSize = size;
        p.StartRandomness = 0.4f;
        p.StartColor = start;
        p.ColorOverLifetime = true;
        p.EndColor = end;
        p.EndSizeMultiplier = 0.3f;
        p.SimulationSpace = space;
        p.PlayOnAwake = true;
        p.MaxParticles = Math.Max((int)MathF.Ceiling(rate * lifetime) + 4, 4);
        return p;
    }

    /// <summary>A glowing material (the colour also glows) for flames and NOS parts.</summary>
    public static Material Glow(string name, Color color, float glow = 0.8f, bool transparent = false) => Glow(name, color, color * glow, transparent);

    /// <summary>A material over vertex colours that adds its own glow (pickups: the mesh keeps its colours, the glow tints them).</summary>
    public static Material Glow(string name, Color color, Color emission, bool transparent = false) => new(name, color)
    {
        Emission = true,
        EmissionColor = emission.WithAlpha(1f),
        Transparent = transparent,
    };
}
