namespace NitroLanes.Game;

/// <summary>
/// Keeps a screen's top-corner controls out from under the banners. The banners keep their slots at the top edge;
/// while one covers any of the listed controls, every covered one moves down by the same step (so a row stays
/// level) to just below the lowest covering banner, and it goes back when the banner is hidden. Without ads
/// nothing ever moves.
/// </summary>
public sealed class BannerClearance : Behaviour
{
    /// <summary>Space left between a banner's lower edge and the controls, in reference pixels.</summary>
    public const float Gap = 8f;

    /// <summary>The controls to keep clear (set in the scene).</summary>
    public readonly List<RectTransform> targets = new();

    // Per target: where it sits without banners, and the step this component last added to it.
    private readonly List<Vector2> _home = new();
    private readonly List<float> _step = new();
    private readonly List<bool> _covered = new();

    /// <summary>The step the covered controls are moved down by now, in reference pixels (0 when nothing is covered).</summary>
    public float CurrentStep { get; private set; }

    /// <summary>Adds a clearance to <paramref name="owner"/> for the controls (each given by any component on it).</summary>
    public static BannerClearance KeepClear(GameObject owner, params Component[] controls)
    {
        var clearance = owner.AddComponent<BannerClearance>();
        foreach (var control in controls)
            if (control.GameObject.GetComponent<RectTransform>() is { } rt) clearance.targets.Add(rt);
        return clearance;
    }

    protected override void LateUpdate() => Apply();

    /// <summary>Lays the controls out for the banners on screen now.</summary>
    public void Apply()
    {
        SyncHomes();
        var banners = AdsSdk.VisibleBanners;
        var scale = Canvas.ScaleFor(Canvas.DefaultReferenceResolution, 0.5f);
        var needed = 0f;
        for (var i = 0; i < targets.Count; i++)
        {
            _covered[i] = false;
            var target = targets[i];
            if (!IsLive(target) || !target.GameObject.ActiveInHierarchy) continue;
            target.AnchoredPosition = _home[i];
            var r = target.GetScreenRect();
            for (var b = 0; b < banners.Count; b++)
            {
                if (!BannerPlacement.IsAtTop(banners[b].Position)) continue;
                var slot = BannerPlacement.OnScreen(banners[b]);
                if (!r.Overlaps(slot)) continue;
                _covered[i] = true;
                needed = MathF.Max(needed, (slot.YMax - r.Y) / scale + Gap);
            }
        }
        CurrentStep = needed;
        for (var i = 0; i < targets.Count; i++)
        {
            var step = _covered[i] ? needed : 0f;
            _step[i] = step;
            if (IsLive(targets[i])) targets[i].AnchoredPosition = _home[i] - new Vector2(0f, step);
        }
    }

    // A control another behaviour has placed anew since the last frame takes that place as its home.
    private void SyncHomes()
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var at = IsLive(targets[i]) ? targets[i].AnchoredPosition : Vector2.Zero;
            if (i == _home.Count)
            {
                _home.Add(at);
                _step.Add(0f);
                _covered.Add(false);
                continue;
            }
            var expected = _home[i] - new Vector2(0f, _step[i]);
            if (at != expected) _home[i] = at;
        }
    }
}
