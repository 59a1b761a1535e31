/*
 * Drives a WaypointFollower by ticking the runtime and reads its position, heading and speed
 * between ticks. The constructor builds a fresh car and three waypoints, with a sideways step of 4
 * units after the first, and individual tests replace that route where they need a simpler one.
 */
namespace NitroLanes.Engine.Tests.Navigation;

/// <summary>The path follower: it drives its car through the waypoints, brakes to a stop past the last, stands still when disabled.</summary>
public sealed class WaypointFollowerTests
{
    private readonly WaypointFollower _follower;

    public WaypointFollowerTests()
    {
        Runtime.Reset();
        var car = new GameObject("Car");
        _follower = car.AddComponent<WaypointFollower>();
        _follower.TopSpeed = 20f;
        _follower.Acceleration = 10f;
        _follower.TurnRate = 90f;
        _follower.ArriveRadius = 2f;
        foreach (var point in new[] { new Vector3(0f, 0f, 40f), new Vector3(4f, 0f, 80f), new Vector3(4f, 0f, 120f) })
        {
            var waypoint = new GameObject("Waypoint");
            waypoint.Transform.Position = point;
            _follower.Waypoints.Add(waypoint.Transform);
        }
    }

    private Vector3 Position => _follower.Transform.Position;

    private void Drive(float seconds)
    {
        // Rounded rather than cut off, so that a float quotient just under a whole number does not
        // lose a frame; 0.5 s gives 25 ticks.
        var frames = (int)MathF.Round(seconds / 0.02f);
        for (var i = 0; i < frames; i++) Runtime.Tick(0.02f);
    }

    [Fact]
    public void It_gathers_speed_up_to_its_top_speed()
    {
        // Only the last waypoint stays, moved 500 units straight ahead, so neither turning nor
        // arriving affects the speed. At 10 units/s² one second gives 10; after three it would be
        // 30 but is held at 20.
        _follower.Waypoints.RemoveRange(0, 2);
        _follower.Waypoints[0].Position = new Vector3(0f, 0f, 500f);
        Drive(1f);
        Assert.Equal(10f, _follower.CurrentSpeed, 1);
        Drive(2f);
        Assert.Equal(20f, _follower.CurrentSpeed, 3);
    }

    [Fact]
    public void It_drives_through_every_waypoint_keeping_its_height_and_stops_past_the_last()
    {
        // The waypoints lie at height 0, so a car that steered in height as well would leave 0.5.
        _follower.Transform.Position = new Vector3(0f, 0.5f, 0f);
        var passedSecond = false;
        for (var t = 0f; t < 15f; t += 0.02f)
        {
            Runtime.Tick(0.02f);
            // Height is dropped from the distance. The 2.5 limit is wider than the arrive radius
            // of 2 by more than the 0.4 units a frame covers at top speed.
            if (Vector3.Distance(Position with { Y = 0f }, new Vector3(4f, 0f, 80f)) < 2.5f) passedSecond = true;
        }
        Assert.True(passedSecond);
        Assert.True(_follower.Finished);
        Assert.Equal(0f, _follower.CurrentSpeed);
        Assert.Equal(0.5f, Position.Y);
        // The last waypoint is at z 120, and arrival counts from 2 units short of it, hence 118.
        // The upper end leaves room for braking: stopping from 20 at 10 units/s² takes 20 units.
        Assert.InRange(Position.Z, 118f, 160f);
        var stopped = Position;
        Drive(1f);
        Assert.Equal(stopped, Position);
    }

    [Fact]
    public void Disabled_it_leaves_the_car_where_it_is()
    {
        Drive(2f);
        _follower.Enabled = false;
        var held = Position;
        var heading = _follower.Transform.Rotation;
        Drive(2f);
        Assert.Equal(held, Position);
        Assert.Equal(heading, _follower.Transform.Rotation);
        // Enabling it again must resume the drive, which shows that the car stood still because of
        // the switch and not because it had finished.
        _follower.Enabled = true;
        Drive(0.5f);
        Assert.True(Position.Z > held.Z);
    }

    [Fact]
    public void It_turns_towards_a_waypoint_to_the_side_no_faster_than_its_turn_rate()
    {
        _follower.Waypoints.Clear();
        var aside = new GameObject("Aside");
        // Straight to the car's right, a 90 degree turn, so the turn rate is what limits the first
        // two ticks.
        aside.Transform.Position = new Vector3(50f, 0f, 0f);
        _follower.Waypoints.Add(aside.Transform);
        Runtime.Tick(0.02f);
        Runtime.Tick(0.1f);
        var yaw = _follower.Transform.EulerAngles.Y;
        // At 90 degrees per second the ticks of 0.02 s and 0.1 s allow 1.8 + 9 = 10.8 degrees.
        Assert.InRange(yaw, 10f, 10.9f);
        Drive(1f);
        // Heading for the waypoint from wherever the turn has brought the car.
        var to = aside.Transform.Position - Position;
        // Yaw is measured from +z towards +x, hence Atan2(X, Z) rather than the usual (Y, X).
        // Precision 0 compares whole degrees.
        Assert.Equal(MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, _follower.Transform.EulerAngles.Y, 0);
    }

    [Fact]
    public void Time_stopped_stops_it()
    {
        Drive(1f);
        var held = Position;
        Time.TimeScale = 0f;
        try
        {
            Drive(1f);
            Assert.Equal(held, Position);
        }
        finally
        {
            // The time scale is static, so it is restored even when the assertion throws.
            Time.TimeScale = 1f;
        }
    }
}
