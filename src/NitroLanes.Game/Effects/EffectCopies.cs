namespace NitroLanes.Game;

/// <summary>
/// Copies of small effect templates (pickup bursts, crash puffs) that end by switching themselves off, for
/// example with <see cref="DisableAfterTime"/>. A copy that has switched off is placed and switched on again
/// instead of making a new one, so collecting pickups all run long creates nothing after the first few.
/// The table of copies is the world's: a reset world forgets them with the objects they were.
/// </summary>
public static class EffectCopies
{
    private static Dictionary<GameObject, List<GameObject>> Copies => World.Part<CopyTable>().Copies;

    /// <summary>A copy of <paramref name="template"/> at <paramref name="position"/> with no rotation, switched on.</summary>
    public static GameObject Spawn(GameObject template, Vector3 position)
    {
        if (!Copies.TryGetValue(template, out var copies))
        {
            ForgetGoneTemplates();
            copies = new List<GameObject>(4);
            Copies[template] = copies;
        }

        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (copy.IsDestroyed)
            {
                copies.RemoveAt(i);
                continue;
            }
            if (copy.ActiveSelf) continue;
            copy.Transform.Position = position;
            copy.Transform.Rotation = Quaternion.Identity;
            copy.SetActive(true);
            return copy;
        }

        var made = GameObject.Instantiate(template, position, Quaternion.Identity);
        if (!made.ActiveSelf) made.SetActive(true);
        copies.Add(made);
        return made;
    }

    /// <summary>
    /// Makes <paramref name="count"/> copies ahead of need, each woken once and switched off, so the first
    /// pickups of a run create nothing either (a coin row takes five bursts in under a second).
    /// </summary>
    public static void Prewarm(GameObject template, int count)
    {
        if (!Copies.TryGetValue(template, out var copies))
        {
            ForgetGoneTemplates();
            copies = new List<GameObject>(Math.Max(count, 4));
            Copies[template] = copies;
        }
        while (copies.Count < count)
        {
            var made = GameObject.Instantiate(template, template.Transform.Position, Quaternion.Identity);
            made.SetActive(true);
            WarmParticles(made);
            made.SetActive(false);
            copies.Add(made);
        }
    }

    /// <summary>A particle effect makes its buffers and its random source on its first particle: do that now.</summary>
    public static void WarmParticles(GameObject obj)
    {
        var systems = new List<ParticleSystem>();
        obj.GetComponentsInChildren(systems, includeInactive: true);
        foreach (var system in systems)
        {
            system.Emit(1);
            system.Clear();
        }
    }

    /// <summary>How many copies of <paramref name="template"/> exist (on or off).</summary>
    public static int CountOf(GameObject template) => Copies.TryGetValue(template, out var copies) ? copies.Count : 0;

    // Templates of a scene that was left are gone with their copies.
    private static void ForgetGoneTemplates()
    {
        List<GameObject>? gone = null;
        foreach (var template in Copies.Keys)
            if (template.IsDestroyed) (gone ??= new List<GameObject>()).Add(template);
        if (gone is null) return;
        foreach (var template in gone) Copies.Remove(template);
    }

    private sealed class CopyTable : IWorldPart
    {
        public readonly Dictionary<GameObject, List<GameObject>> Copies = new(ReferenceEqualityComparer.Instance);

        public void Reset() => Copies.Clear();
    }
}
