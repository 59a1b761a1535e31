/*
 * Compares the physics step's list of touching pairs with one found by testing all boxes against
 * each other. Build lays out boxes for a named layout, a single step fills the static
 * ContactPairs, and BruteForcePairs computes the expected keys from the same colliders' bounds.
 * The step has to run before the pairs are read, and the boxes must not move in between.
 */
namespace NitroLanes.Engine.Tests.Physics;

/// <summary>The sweep along z must find exactly the pairs a test of every box against every other finds.</summary>
public sealed class SweepPairTests
{
    public SweepPairTests() => Runtime.Reset();

    [Theory]
    [InlineData("touching edges")]
    [InlineData("apart by a hair")]
    [InlineData("huge box over a road of cars")]
    [InlineData("crowd on one spot")]
    [InlineData("dense road")]
    [InlineData("long thin boxes across the road")]
    public void TheSweepFindsExactlyTheBruteForcePairs(string layout)
    {
        var boxes = Build(layout);
        Engine.Physics.Step();

        var expected = BruteForcePairs(boxes);
        // Guards against a layout that touches nothing, where two empty results would agree and
        // prove little.
        Assert.True(expected.Count > 0 || layout == "apart by a hair", "the layout should have touching boxes");
        // The count catches missed pairs and the loop below catches wrong ones; neither check is
        // enough alone.
        Assert.Equal(expected.Count, ContactPairs.PreviousCount);
        for (var i = 0; i < ContactPairs.PreviousCount; i++)
            Assert.Contains(ContactPairs.Previous(i).Key, expected);
    }

    private static List<BoxCollider> Build(string layout)
    {
        var boxes = new List<BoxCollider>();
        // The fixed seed gives the same layout on each run, so a failure can be repeated.
        var rng = new System.Random(17);
        // Kinematic triggers are not pushed apart, so the bounds read after the step are those of
        // the layout as placed.
        void Add(Vector3 at, Vector3 size) => boxes.Add(Fixture.Body($"b{boxes.Count}", at, kinematic: true, size, trigger: true));
        switch (layout)
        {
            case "touching edges":
                // A row along z, a row along x and a stack: each box's face lies exactly on the next one's.
                for (var i = 0; i < 10; i++) Add(new Vector3(0f, 0f, i * 2f), new Vector3(1f, 1f, 2f));
                for (var i = 1; i < 10; i++) Add(new Vector3(i * 1.5f, 0f, 0f), new Vector3(1.5f, 1f, 1f));
                for (var i = 1; i < 5; i++) Add(new Vector3(-5f, i * 0.5f, 3f), new Vector3(1f, 0.5f, 1f));
                break;
            case "apart by a hair":
                // Boxes 2 deep at a spacing of 2.01 leave gaps of 0.01, ten times the slack, so no
                // pair is expected.
                for (var i = 0; i < 10; i++) Add(new Vector3(0f, 0f, i * 2.01f), new Vector3(1f, 1f, 2f));
                break;
            case "huge box over a road of cars":
                // This box covers z 0..1000 and encloses the centre of each car, so it pairs with
                // all 150 and stays open along the whole sweep.
                Add(new Vector3(0f, 0f, 500f), new Vector3(40f, 10f, 1000f));
                for (var i = 0; i < 150; i++) Add(Spread(rng, 1000f), new Vector3(2f, 1.5f, 4.5f));
                break;
            case "crowd on one spot":
                // All 40 boxes share one z range, so sorting along z separates none of them: 40 *
                // 39 / 2 = 780 pairs.
                for (var i = 0; i < 40; i++) Add(new Vector3(0f, 0f, 0f), new Vector3(1f + i * 0.1f, 1f, 1f));
                break;
            case "dense road":
                for (var i = 0; i < 400; i++) Add(Spread(rng, 100f), new Vector3(2f, 1.5f, 4.5f));
                break;
            case "long thin boxes across the road":
                for (var i = 0; i < 30; i++) Add(new Vector3(0f, 0f, i * 7f), new Vector3(20f, 3f, 0.1f));
                for (var i = 0; i < 200; i++) Add(Spread(rng, 210f), new Vector3(2f, 1.5f, 4.5f));
                break;
        }
        return boxes;
    }

    /// <summary>
    /// Gives x in -8..8, y in 0..2 and z in 0..length, with the upper ends excluded.
    /// </summary>
    private static Vector3 Spread(System.Random rng, float length) =>
        new((float)rng.NextDouble() * 16f - 8f, (float)rng.NextDouble() * 2f, (float)rng.NextDouble() * length);

    private static HashSet<long> BruteForcePairs(List<BoxCollider> boxes)
    {
        // Gaps up to 0.001 count as touching, so rounding cannot drop a pair whose faces coincide.
        const float slack = 1e-3f;
        var pairs = new HashSet<long>();
        for (var i = 0; i < boxes.Count; i++)
        {
            // Starting at i + 1 visits each pair once and keeps a box from being paired with
            // itself.
            for (var j = i + 1; j < boxes.Count; j++)
            {
                var a = boxes[i].Bounds;
                var b = boxes[j].Bounds;
                if (a.Min.X <= b.Max.X + slack && b.Min.X <= a.Max.X + slack &&
                    a.Min.Y <= b.Max.Y + slack && b.Min.Y <= a.Max.Y + slack &&
                    a.Min.Z <= b.Max.Z + slack && b.Min.Z <= a.Max.Z + slack)
                    pairs.Add(ContactPair.KeyOf(boxes[i]._id, boxes[j]._id));
            }
        }
        return pairs;
    }
}
