namespace NitroLanes.Engine;

/// <summary>Finds this step's touching pairs: sweep and prune along z over the sorted test boxes, then the filters.</summary>
internal static class PairFinder
{
    /// <summary>
    /// Boxes closer than this count as touching. Push-out leaves a body exactly against a barrier, and rounding may
    /// open a hair of a gap; without this slack a car scraping a barrier would start a new collision every other step.
    /// </summary>
    public const float ContactSlack = 1e-3f;

    public static void Find()
    {
        var count = BroadPhase.Count;
        for (var i = 0; i < count; i++)
        {
            var a = BroadPhase.At(i);
            var reachZ = a._testMax.Z + ContactSlack;
            for (var j = i + 1; j < count; j++)
            {
                var b = BroadPhase.At(j);
                if (b._testMin.Z > reachZ) break;
                if (!OverlapXY(a, b)) continue;
                Consider(a, b);
            }
        }
    }

    private static bool OverlapXY(BoxCollider a, BoxCollider b) =>
        a._testMin.X <= b._testMax.X + ContactSlack && b._testMin.X <= a._testMax.X + ContactSlack &&
        a._testMin.Y <= b._testMax.Y + ContactSlack && b._testMin.Y <= a._testMax.Y + ContactSlack;

    private static void Consider(BoxCollider a, BoxCollider b)
    {
        var bodyA = a._body;
        var bodyB = b._body;
        // A pair needs a body on at least one side; two colliders of one body never touch each other.
        if (bodyA is null && bodyB is null) return;
        if (bodyA == bodyB) return;
        if (Physics.LayersIgnoreEachOther(a.GameObject.Layer, b.GameObject.Layer)) return;
        var key = ContactPair.KeyOf(a._id, b._id);
        if (Physics.IsPairIgnored(key)) return;
        if (!RelativePathsMeet(a, b)) return;

        var isTrigger = a.IsTrigger || b.IsTrigger;
        // A solid contact needs something that reacts to it: two kinematic bodies (or one and a barrier) pass through.
        if (!isTrigger && !IsDynamic(bodyA) && !IsDynamic(bodyB)) return;

        if (a._id > b._id)
        {
            (a, b) = (b, a);
            (bodyA, bodyB) = (bodyB, bodyA);
        }
        var pair = new ContactPair { Key = key, A = a, B = b, BodyA = bodyA, BodyB = bodyB, IsTrigger = isTrigger };
        if (!isTrigger) Describe(ref pair);
        ContactPairs.Add(pair);
    }

    public static bool IsDynamic(Rigidbody? body) => body is not null && !body.IsKinematic;

    private static bool IsSwept(BoxCollider c) => c._testMin != c._box.Min || c._testMax != c._box.Max;

    /// <summary>
    /// When both sides moved, their two swept boxes may overlap although they never met: a fast car passing a
    /// slower one in the same direction sweeps over where the slower one was a moment before. Follows one side in
    /// the other's frame instead, from where it started relative to the other's end box to where it ended.
    /// </summary>
    private static bool RelativePathsMeet(BoxCollider a, BoxCollider b)
    {
        if (!IsSwept(a) || !IsSwept(b)) return true;
        if (a._box.Expanded(ContactSlack).Intersects(b._box)) return true;
        var shift = b._box.Center - b._previous.Center;
        var min = Vector3.Min(a._previous.Min + shift, a._box.Min);
        var max = Vector3.Max(a._previous.Max + shift, a._box.Max);
        var other = b._box;
        return min.X <= other.Max.X + ContactSlack && other.Min.X <= max.X + ContactSlack &&
               min.Y <= other.Max.Y + ContactSlack && other.Min.Y <= max.Y + ContactSlack &&
               min.Z <= other.Max.Z + ContactSlack && other.Min.Z <= max.Z + ContactSlack;
    }

    /// <summary>The centre of the overlap and the axis of least penetration, from the boxes as they are now when they
    /// overlap, else (contact found by a sweep) from the swept boxes.</summary>
    private static void Describe(ref ContactPair pair)
    {
        var a = pair.A;
        var b = pair.B;
        Vector3 minA, maxA, minB, maxB;
        if (a._box.Expanded(ContactSlack).Intersects(b._box))
        {
            minA = a._box.Min; maxA = a._box.Max;
            minB = b._box.Min; maxB = b._box.Max;
        }
        else
        {
            minA = a._testMin; maxA = a._testMax;
            minB = b._testMin; maxB = b._testMax;
        }
        var lo = Vector3.Max(minA, minB);
        var hi = Vector3.Min(maxA, maxB);
        pair.Point = (lo + hi) * 0.5f;
        var depth = hi - lo;
        var fromB = (minA + maxA) - (minB + maxB);
        pair.NormalOnA = LeastAxis(depth, fromB);
    }

    /// <summary>The unit axis of the smallest of <paramref name="depth"/>, signed like <paramref name="direction"/>
    /// on that axis (positive when level).</summary>
    public static Vector3 LeastAxis(Vector3 depth, Vector3 direction)
    {
        if (depth.X <= depth.Y && depth.X <= depth.Z) return new Vector3(direction.X < 0f ? -1f : 1f, 0f, 0f);
        if (depth.Y <= depth.Z) return new Vector3(0f, direction.Y < 0f ? -1f : 1f, 0f);
        return new Vector3(0f, 0f, direction.Z < 0f ? -1f : 1f);
    }
}
