namespace NitroLanes.Engine;

/// <summary>
/// A request to the host to keep showing the world as it last was, under the UI, while the game has stopped
/// drawing it (a pause menu pulls the camera's far plane in to 1). The host draws the world once more out to
/// <see cref="DrawDistance"/>, keeps that picture and shows it until the request is released.
/// </summary>
public static class FrozenFrame
{
    public static bool Held { get; private set; }

    /// <summary>How far the kept picture reaches (world units).</summary>
    public static float DrawDistance { get; private set; }

    /// <summary>Counts holds, so the host knows when a fresh picture is wanted.</summary>
    public static int Version { get; private set; }

    public static void Hold(float drawDistance)
    {
        Held = true;
        DrawDistance = drawDistance;
        Version++;
    }

    public static void Release() => Held = false;

    internal static void Reset()
    {
        Held = false;
        DrawDistance = 0f;
    }
}
