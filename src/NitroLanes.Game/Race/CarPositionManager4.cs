using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The player's live place in a position race: 1 plus the rivals further along +z than the player's car (a
/// rival level with the player counts as behind). Recomputed every frame for as long as the race scene lives,
/// after the finish and with time stopped too, and shown as "1st", "2nd", "3rd", "4th".
/// </summary>
public sealed class CarPositionManager4 : Behaviour
{
    public static CarPositionManager4? instance;

    public Text? positionText;
    public GameObject? playerCar;
    public List<GameObject> otherCars = new();
    public int A;

    // Places up to this many are written once and reused, so the label costs nothing per frame.
    private static readonly string?[] Labels = new string?[32];

    protected override void Start() => instance = this;

    protected override void Update()
    {
        var place = 1;
        if (playerCar is not null && !playerCar.IsDestroyed)
        {
            var z = playerCar.Transform.Position.Z;
            for (var i = 0; i < otherCars.Count; i++)
                if (otherCars[i] is { IsDestroyed: false } rival && rival.Transform.Position.Z > z) place++;
        }
        A = place;
        var label = GetPositionText(place);
        if (positionText is not null && !ReferenceEquals(positionText.Value, label)) positionText.Value = label;
    }

    /// <summary>1 → "1st", 2 → "2nd", 3 → "3rd"; any other place its digits and "th" (11th, 21th).</summary>
    public string GetPositionText(int position)
    {
        if ((uint)position < (uint)Labels.Length) return Labels[position] ??= Ordinal(position);
        return Ordinal(position);
    }

    private static string Ordinal(int position) => position switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => position.ToString(CultureInfo.InvariantCulture) + "th",
    };
}
