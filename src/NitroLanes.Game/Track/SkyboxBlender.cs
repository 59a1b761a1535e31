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
        List<Material> phase;
        Color tint;
        if (index >= _materials.Count - 1)
        {
            index = 0;
            phase = dayMaterials;
            tint = dayColor;
        }
        else if (old == -1) { phase = dayMaterials; tint = dayColor; }
        else if (old == 0) { phase = eveningMaterials; tint = eveningColor; }
        else if (old == 1) { phase = nightMaterials; tint = nightColor; }
        else { phase = dayMaterials; tint = dayColor; }

        if (index < _materials.Count && phase.Count > 0) _materials[index] = phase[Random.Range(0, phase.Count)];
        RenderSettings.AmbientEquatorColor = tint;
        if (directionalLight is not null) directionalLight.Color = tint;
        for (var i = 0; i < _environmentMaterials.Count; i++)
            if (_environmentMaterials[i] is { } m) m.Color = tint;

        if (_renderer is not null && index < _materials.Count) _renderer.SharedMaterial = _materials[index];
    }
}
