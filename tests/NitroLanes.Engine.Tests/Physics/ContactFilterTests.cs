/*
 * Checks the rules that keep colliders from touching, by layer and by single pair, and the mapping
 * between layer names, numbers and masks. Contact tests put a kinematic car on the same spot as a
 * trigger zone, run frames and compare the zone's ContactLog with the exact events expected.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class ContactFilterTests
{
    public ContactFilterTests() => Runtime.Reset();

    /// <summary>
    /// An ignoreA of -1 means that no layer rule is set. The rule must hold in either order (8, 9
    /// or 9, 8) and for a layer against itself, while ignoring 8 with 10 leaves 8 and 9 touching.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, -1, false, true)]
    [InlineData(8, 9, 8, 9, false, false)]
    [InlineData(8, 9, 9, 8, false, false)]
    [InlineData(8, 8, 8, 8, false, false)]
    [InlineData(8, 9, 8, 10, false, true)]
    [InlineData(0, 0, -1, -1, true, false)]
    public void IgnoredLayersAndIgnoredPairsNeverTouch(int carLayer, int zoneLayer, int ignoreA, int ignoreB, bool ignorePair, bool touches)
    {
        var zone = Fixture.Box("zone", Vector3.Zero, trigger: true);
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true);
        var wall = Fixture.Box("wall", Vector3.Zero); // a solid neighbour on the same spot, never ignored
        car.GameObject.Layer = carLayer;
        zone.GameObject.Layer = zoneLayer;
        if (ignoreA >= 0) Engine.Physics.IgnoreLayerCollision(ignoreA, ignoreB);
        if (ignorePair) Engine.Physics.IgnoreCollision(car, zone);

        Fixture.Frames(2);

        Assert.Equal(touches, zone.Contacts().Events.Count > 0);
        // Two frames give one Enter and then one Stay; an ignored pair gives no events at all, not
        // even an Exit.
        Assert.Equal(touches ? new[] { "Enter:car", "Stay:car" } : Array.Empty<string>(), zone.Contacts().Events);
        Assert.Empty(wall.Contacts().Events); // kinematic against a barrier: nothing to report
    }

    [Fact]
    public void IgnoringATouchingPairEndsItAndLiftingTheRuleStartsItAgain()
    {
        var zone = Fixture.Box("zone", Vector3.Zero, trigger: true);
        var car = Fixture.Body("car", Vector3.Zero, kinematic: true);
        Fixture.Frames(1);

        // The pair is named in one order here and in the other when the rule is lifted, so the
        // rule must not depend on order. Two ignored frames yield a single Exit, and the frame
        // after lifting yields a new Enter although nothing moved.
        Engine.Physics.IgnoreCollision(zone, car);
        Fixture.Frames(2);
        Engine.Physics.IgnoreCollision(car, zone, false);
        Fixture.Frames(1);

        Assert.Equal(new[] { "Enter:car", "Exit:car", "Enter:car" }, zone.Contacts().Events);
        Assert.False(Engine.Physics.GetIgnoreCollision(zone, car));
    }

    [Fact]
    public void LayerRulesAreSymmetricAndLayerNamesMapBothWaysAndIntoMasks()
    {
        // Set as (3, 12) and read as (12, 3), then lifted the other way round, so both directions
        // must share one rule.
        Engine.Physics.IgnoreLayerCollision(3, 12);
        Assert.True(Engine.Physics.GetIgnoreLayerCollision(12, 3));
        Engine.Physics.IgnoreLayerCollision(12, 3, false);
        Assert.False(Engine.Physics.GetIgnoreLayerCollision(3, 12));

        LayerMask.SetLayerName(9, "Traffic");
        Assert.Equal(9, LayerMask.NameToLayer("Traffic"));
        Assert.Equal("Water", LayerMask.LayerToName(4));
        Assert.Equal(-1, LayerMask.NameToLayer("Nothing"));
        // Bits 9 and 2 give 512 + 4 = 516; the unknown name adds no bit, although NameToLayer
        // returns -1 for it.
        Assert.Equal((1 << 9) | (1 << 2), LayerMask.GetMask("Traffic", "Ignore Raycast", "Nothing"));
    }
}
