namespace NitroLanes.Game;

/// <summary>
/// The sideways move ends at the road's edge. The physics step only runs between frames, so a single long frame
/// (a busy machine, a restore after the window was away, a process stopped and resumed) could carry the car past
/// a barrier before any contact was looked for; and a car that no longer reacts to solids (after a failed level)
/// would drive through it. Clamping here, in the same step that moves the car, holds whatever the frame time.
/// The car is left touching the barrier's face, so the next physics step still reports the contact (the sparks).
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>
    /// How far from the road's centre line the car's sides may reach: the inner face of the side barriers.
    /// Zero or less leaves the sideways move unlimited (a scene without barriers).
    /// </summary>
    public float roadHalfWidth;

    private BoxCollider? _bodyBox;

    private void KeepOnRoad()
    {
        if (roadHalfWidth <= 0f) return;
        if (_bodyBox is null || _bodyBox.IsDestroyed)
        {
            _bodyBox = GetComponent<BoxCollider>();
            if (_bodyBox is null) return;
        }
        // The box as the physics step sees it: it grows a little with the steering yaw.
        var box = _bodyBox.Bounds;
        var shift = 0f;
        if (box.Max.X > roadHalfWidth) shift = roadHalfWidth - box.Max.X;
        else if (box.Min.X < -roadHalfWidth) shift = -roadHalfWidth - box.Min.X;
        if (shift != 0f) Transform.Position += new Vector3(shift, 0f, 0f);
    }
}
