namespace NitroLanes.Game;

/// <summary>
/// One car body's own effect parts: its first-person camera anchor, brake lights, exhaust flames and glowing
/// NOS parts. The vehicle shows one body at a time and drives the effects of that one.
/// </summary>
public sealed partial class PlayerFx : Behaviour
{
    public GameObject? hoodPivot;
    public GameObject? contactSparkle;
    public int maximumContactSparkle = 5;
    public GameObject? goldenParticleEffect;
    public List<GameObject> flames = new();
    public List<GameObject> nosBodies = new();
    public List<GameObject> brakeLights = new();
}
