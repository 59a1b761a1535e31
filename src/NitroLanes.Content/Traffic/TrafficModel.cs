namespace NitroLanes.Content;

/// <summary>A traffic car's baked mesh (nose towards +z, ground at y = 0) and the box its body collider takes.</summary>
public sealed record TrafficModel(string Name, Mesh Mesh, Vector3 BodySize, int PartCount)
{
    /// <summary>The lit faces of the head lamps, lifted off the body (see <see cref="LampGlow"/>).</summary>
    public Mesh Headlamps { get; } = LampGlow.From(Mesh, TrafficPalette.Headlight, 1f, Name + " Headlamps");

    /// <summary>The lit faces of the tail lamps.</summary>
    public Mesh Taillamps { get; } = LampGlow.From(Mesh, TrafficPalette.Taillight, -1f, Name + " Taillamps");
}
