namespace NitroLanes.Game;

/// <summary>
/// Traffic lights up after dark: when the day cycle changes phase, the shared head and tail lamp materials take
/// that phase's glow and every pooled car's lamps are switched on (evening, night) or off (day, when they would
/// only cost a draw). Nothing happens between phase changes.
/// </summary>
public sealed class TrafficLamps : Behaviour
{
    /// <summary>The child of a car's body that holds its lamp glow.</summary>
    public const string LampsName = "Lamps";

    public SkyboxBlender? skyboxBlender;
    public TrafficPooling? pool;
    public Material? headlamps;
    public Material? taillamps;
    /// <summary>Day, evening, night; black is off.</summary>
    public Color[] headlampGlow = new Color[3];
    public Color[] taillampGlow = new Color[3];

    private GameObject?[] _lamps = System.Array.Empty<GameObject?>();
    private int _appliedPhase = -1;
    private bool _on;

    /// <summary>Whether the cars' lamps are lit now.</summary>
    public bool On => _on;

    protected override void Update()
    {
        if (skyboxBlender is null || pool is null) return;
        // The pool fills itself at its start: pick up its cars' lamps once it has.
        if (_lamps.Length != pool._trafficCars.Count) FindLamps();
        var phase = (int)skyboxBlender.Phase;
        if (phase == _appliedPhase) return;
        _appliedPhase = phase;
        var head = Glow(headlampGlow, phase);
        var tail = Glow(taillampGlow, phase);
        _on = Lit(head) || Lit(tail);
        Light(headlamps, head);
        Light(taillamps, tail);
        for (var i = 0; i < _lamps.Length; i++)
            if (_lamps[i] is { IsDestroyed: false } lamps && lamps.ActiveSelf != _on) lamps.SetActive(_on);
    }

    private void FindLamps()
    {
        var cars = pool!._trafficCars;
        _lamps = new GameObject?[cars.Count];
        for (var i = 0; i < cars.Count; i++)
            _lamps[i] = FindIn(cars[i].Transform)?.GameObject;
        // Newly found lamps take the phase on this frame.
        _appliedPhase = -1;
    }

    private static Transform? FindIn(Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == LampsName) return child;
            if (FindIn(child) is { } deeper) return deeper;
        }
        return null;
    }

    private static Color Glow(Color[] colours, int phase) => phase >= 0 && phase < colours.Length ? colours[phase] : Color.Black;

    private static bool Lit(Color c) => c.R > 0f || c.G > 0f || c.B > 0f;

    private static void Light(Material? material, Color glow)
    {
        if (material is null) return;
        material.Emission = Lit(glow);
        material.EmissionColor = glow;
    }
}
