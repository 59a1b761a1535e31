namespace NitroLanes.Game;

/// <summary>
/// A notional five-speed gearbox derived from the speed alone: the car has no drivetrain, but the engine should be
/// heard climbing through each gear and dropping back at every upshift. Runs on every fixed step after the NOS step.
/// </summary>
public sealed partial class PlayerController
{
    /// <summary>The share of the top speed each gear covers.</summary>
    private static float GearBand => 1f / NoOfGears;

    /// <summary>Where the speed sits within the current gear's band (0 at its bottom, 1 at its top), eased.</summary>
    private void CalculateGearFactor()
    {
        var r = SpeedRatio;
        var g = m_GearNum;
        var target = Mathf.InverseLerp(GearBand * g, GearBand * (g + 1), r);
        m_GearFactor = Mathf.Lerp(m_GearFactor, target, 5f * Time.DeltaTime);
    }

    /// <summary>Revs climb within a gear; each higher gear starts higher, so an upshift drops them less.</summary>
    partial void CalculateRevs()
    {
        CalculateGearFactor();
        var gearNumFactor = m_GearNum / (float)NoOfGears;
        var revsRangeMin = ULerp(0f, m_RevRangeBoundary, CurveFactor(gearNumFactor));
        var revsRangeMax = ULerp(m_RevRangeBoundary, 1f, gearNumFactor);
        Revs = ULerp(revsRangeMin, revsRangeMax, m_GearFactor);
    }

    /// <summary>At most one shift a step, so a sudden change of speed walks through the gears one step at a time.</summary>
    partial void GearChanging()
    {
        var r = SpeedRatio;
        var g = m_GearNum;
        if (g > 0 && r < GearBand * g)
        {
            Shifted();
            m_GearNum--;
        }
        else if (r > GearBand * (g + 1) && m_GearNum < NoOfGears - 1)
        {
            Shifted();
            m_GearNum++;
        }
    }

    public static float CurveFactor(float factor) => 1f - (1f - factor) * (1f - factor);

    /// <summary>Linear interpolation that does not clamp <paramref name="value"/>.</summary>
    public static float ULerp(float from, float to, float value) => (1f - value) * from + value * to;

    /// <summary>Above 1 while NOS pushes past the top speed; the top gear holds it.</summary>
    private float SpeedRatio => maxSpeed > 0f ? MathF.Abs(currentSpeed / maxSpeed) : 0f;

    private void Shifted()
    {
        if ((uint)selectedCarIndex < (uint)playerFxes.Count && playerFxes[selectedCarIndex] is { } body) body.PlayGearVFX();
        if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.Gear);
    }
}
