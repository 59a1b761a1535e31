namespace NitroLanes.Content;

/// <summary>The materials every car body shares: paint comes from the vertex colours, brake lights glow.</summary>
public sealed class CarMaterials
{
    public Material Paint { get; } = new("Car Paint", Color.White);

    public Material BrakeLights { get; } = new("Brake Lights", Color.White)
    {
        Emission = true,
        EmissionColor = new Color(0.85f, 0.05f, 0.08f),
    };
}
