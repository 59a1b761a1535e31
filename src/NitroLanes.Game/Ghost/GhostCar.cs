namespace NitroLanes.Game;

/// <summary>
/// The best time trial's car, driven again beside the player as a see-through body: at each moment of the driving
/// clock it takes the pose its drive had then, between the recorded poses. It has no collider and no tag, so it
/// touches nothing and traffic never sees it; it shows only in a time trial, only when a ghost was saved, and
/// goes once its drive is over.
/// </summary>
public sealed class GhostCar : Behaviour
{
    private static GhostTrack? _shared;

    public GameManager? gameManager;
    /// <summary>One see-through body per car of the garage, in garage order; the one the ghost drove shows.</summary>
    public List<GameObject> bodies = new();

    private float _clock;
    private GameObject? _shown;

    public GhostTrack Track { get; private set; } = null!;
    public bool Racing { get; private set; }
    public bool Visible => _shown is not null && _shown.ActiveSelf;

    protected override void Awake()
    {
        Track = _shared ??= new GhostTrack();
        for (var i = 0; i < bodies.Count; i++) bodies[i].SetActive(false);
        Racing = GameModes.Current == GameModes.TimeTrial && GhostFile.TryLoad(GhostFile.DefaultPath, Track);
        if (!Racing) return;
        _shown = bodies.Count > 0 ? bodies[Math.Clamp(Track.CarIndex, 0, bodies.Count - 1)] : null;
        Place(0f);
    }

    protected override void Update()
    {
        if (!Racing) return;
        _clock += GhostClock.Step(gameManager);
        Place(_clock);
    }

    private void Place(float seconds)
    {
        var on = Track.TrySample(seconds, out var position, out var angles);
        if (on)
        {
            Transform.Position = position;
            Transform.EulerAngles = angles;
        }
        if (_shown is not null && _shown.ActiveSelf != on) _shown.SetActive(on);
    }
}
