namespace NitroLanes.Engine;

/// <summary>Ambient light as one colour, or blended by surface direction between sky, horizon (equator) and ground.</summary>
public enum AmbientMode
{
    Flat,
    Trilight,
}
