namespace NitroLanes.Game;

/// <summary>
/// Brings a group back: <see cref="ShowObjects"/> switches on, <see cref="delay"/> scaled seconds later, every
/// object of <see cref="pickups"/> that is off. A coin row carries one, so its coins return after one is taken.
/// Each call schedules its own showing; pending showings end when this object is switched off.
/// </summary>
public sealed class ShowAfterTime : Behaviour
{
    public float delay = 0.15f;
    public List<GameObject> pickups = new();

    // Coins are taken often during a run: the waits are kept here rather than as a new sequence per coin.
    private readonly ScaledDeadlines _showings = new(8);

    public void ShowObjects()
    {
        if (!GameObject.ActiveInHierarchy) return;
        _showings.After(delay);
    }

    protected override void Update() => _showings.Advance(Time.DeltaTime);

    protected override void LateUpdate()
    {
        if (!_showings.TakeDue()) return;
        for (var i = 0; i < pickups.Count; i++)
        {
            var obj = pickups[i];
            if (obj is not null && !obj.IsDestroyed && !obj.ActiveSelf) obj.SetActive(true);
        }
    }

    protected override void OnDisable() => _showings.Clear();
}
