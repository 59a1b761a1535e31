namespace NitroLanes.Game;

/// <summary>
/// The day, evening, night cycle: each sky trigger the car passes moves to the next phase, picks one of the
/// phase's sky materials for the dome and tints the sun, the horizon light and the scenery with the phase colour.
/// </summary>
public sealed class SkyboxBlender : Behaviour
{
    public Light? directionalLight;
    public Renderer? _renderer;
    public Color dayColor;
    public Color eveningColor;
    public Color nightColor;
    public List<Material> dayMaterials = new();
    public List<Material> eveningMaterials = new();
    public List<Material> nightMaterials = new();
    public List<Material?> _materials = new();
    public List<Material> _environmentMaterials = new();
    public int index;

    /// <summary>The phase the sky is in since the last change; the rest of the world's look follows it.</summary>
    public SkyPhase Phase { get; private set; }

    protected override void Start()
    {
        index = -1;
        ChangeSkybox();
    }

    /// <summary>
    /// One phase on. The wrap compares with the slot count less one, so four slots give day, evening, night,
    /// day, … and three alternate day and evening.
    /// </summary>
    public void ChangeSkybox()
    {
        var old = index;
        index = old + 1;
        if (index >= _materials.Count - 1)
        {
            index = 0;
            Phase = SkyPhase.Day;
        }
        else if (old == -1) Phase = SkyPhase.Day;
        else if (old == 0) Phase = SkyPhase.Evening;
        else if (old == 1) Phase = SkyPhase.Night;
        else Phase = SkyPhase.Day;
        var phase = Phase switch { SkyPhase.Evening => eveningMaterials, SkyPhase.Night => nightMaterials, _ => dayMaterials };
        var tint = Phase switch { SkyPhase.Evening => eveningColor, SkyPhase.Night => nightColor, _ => dayColor };

        if (index < _materials.Count && phase.Count > 0) _materials[index] = phase[Random.Range(0, phase.Count)];
        RenderSettings.AmbientEquatorColor = tint;
        if (directionalLight is not null) directionalLight.Color = tint;
        for (var i = 0; i < _environmentMaterials.Count; i++)
            if (_environmentMaterials[i] is { } m) m.Color = tint;

        if (_renderer is not null && index < _materials.Count) _renderer.SharedMaterial = _materials[index];
    }
}
