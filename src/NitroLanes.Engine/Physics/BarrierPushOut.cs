namespace NitroLanes.Engine;

/// <summary>
/// Moves a non-kinematic body out of any barrier (a solid collider without a rigid body) it overlaps, along the axis
/// of least penetration, by moving the body's object. Uses the boxes as they are now: a sweep that only crossed a
/// barrier reports the contact but has nothing to push out of.
/// </summary>
internal static class BarrierPushOut
{
    public static void Resolve()
    {
        var count = ContactPairs.CurrentCount;
        for (var i = 0; i < count; i++)
        {
            ref var pair = ref ContactPairs.Current(i);
            if (pair.IsTrigger) continue;
            if (pair.BodyA is null && PairFinder.IsDynamic(pair.BodyB)) PushOut(pair.B, pair.BodyB!, pair.A);
            else if (pair.BodyB is null && PairFinder.IsDynamic(pair.BodyA)) PushOut(pair.A, pair.BodyA!, pair.B);
        }
    }

    private static void PushOut(BoxCollider mover, Rigidbody body, BoxCollider barrier)
    {
        // Fresh: an earlier barrier in this step may already have moved the body.
        var box = mover.ComputeWorldBounds();
        var wall = barrier._box;
        var depth = Vector3.Min(box.Max, wall.Max) - Vector3.Max(box.Min, wall.Min);
        if (depth.X <= 0f || depth.Y <= 0f || depth.Z <= 0f) return;
        var axis = PairFinder.LeastAxis(depth, box.Center - wall.Center);
        body.Transform.Position += axis * Vector3.Dot(Vector3.Abs(axis), depth);
    }
}
