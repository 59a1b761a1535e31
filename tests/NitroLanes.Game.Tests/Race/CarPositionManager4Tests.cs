/*
 * Tests the ranking on bare objects instead of a race: a player, three rivals and a label. The
 * constructor wires them up and ticks once, so each test begins with a started ranking; it then
 * moves objects, ticks again and reads the place from A or the label.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The live place: 1 plus the rivals further along +z, every frame, time stopped or not.</summary>
public sealed class CarPositionManager4Tests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written and before the constructor body, so the world
    /// exists before the player object is made.
    /// </summary>
    private readonly FreshWorld _world = new();
    private readonly CarPositionManager4 _ranking;
    private readonly Text _label;
    private readonly GameObject _player = new("Player");
    private readonly List<GameObject> _rivals = new();

    public CarPositionManager4Tests()
    {
        _label = new GameObject("Place").AddComponent<Text>();
        _ranking = new GameObject("Ranking").AddComponent<CarPositionManager4>();
        _ranking.playerCar = _player;
        _ranking.positionText = _label;
        for (var i = 0; i < 3; i++)
        {
            var rival = new GameObject($"Rival {i}");
            _rivals.Add(rival);
            _ranking.otherCars.Add(rival);
        }
        Runtime.Tick(0.02f);
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        _world.Dispose();
    }

    /// <summary>
    /// Only the exact numbers 1, 2 and 3 have their own ending; the other rows, 21, 22 and 103
    /// included, take "th".
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(21, "21th")]
    [InlineData(22, "22th")]
    [InlineData(103, "103th")]
    public void Places_are_written_as_the_race_writes_them(int place, string label) =>
        Assert.Equal(label, _ranking.GetPositionText(place));

    /// <summary>
    /// The three floats are rival offsets from the player's z of 100. In the third row 5 and 0.01
    /// are ahead and -20 is not, so the place is 1 + 2 = 3. The last row shows that a rival exactly
    /// level does not count as ahead.
    /// </summary>
    [Theory]
    [InlineData(-5f, -5f, -5f, 1, "1st")]
    [InlineData(5f, -5f, 0f, 2, "2nd")]
    [InlineData(5f, 0.01f, -20f, 3, "3rd")]
    [InlineData(5f, 6f, 7f, 4, "4th")]
    [InlineData(0f, 0f, 0f, 1, "1st")]
    public void The_place_counts_the_rivals_further_along_the_track(float a, float b, float c, int place, string label)
    {
        _player.Transform.Position = new Vector3(3f, 0f, 100f);
        // Sideways and height do not matter, only the distance along +z.
        _rivals[0].Transform.Position = new Vector3(-9f, 4f, 100f + a);
        _rivals[1].Transform.Position = new Vector3(9f, 0f, 100f + b);
        _rivals[2].Transform.Position = new Vector3(0f, -2f, 100f + c);
        Runtime.Tick(0.02f);
        Assert.Equal(place, _ranking.A);
        Assert.Equal(label, _label.Value);
    }

    [Fact]
    public void The_place_keeps_up_with_time_stopped()
    {
        Time.TimeScale = 0f;
        // The player and the other rivals are still at their starting z, so this is the only one
        // ahead.
        _rivals[1].Transform.Position = new Vector3(0f, 0f, 50f);
        Runtime.Tick(0.02f);
        Assert.Equal("2nd", _label.Value);
    }

    [Fact]
    public void Without_rivals_the_player_is_always_first()
    {
        _ranking.otherCars.Clear();
        // This far back the three rivals would make it 4th, so 1st shows that the cleared list is
        // what the ranking reads.
        _player.Transform.Position = new Vector3(0f, 0f, -500f);
        Runtime.Tick(0.02f);
        Assert.Equal(1, _ranking.A);
        Assert.Equal("1st", _label.Value);
    }

    [Fact]
    public void The_ranking_is_reachable_once_started() => Assert.Same(_ranking, CarPositionManager4.instance);
}
