using System.Collections;

namespace NitroLanes.Game;

/// <summary>Removes its object <see cref="delay"/> scaled seconds after each time it is switched on (spawned effects).</summary>
public sealed class DestroyAfterTime : Behaviour
{
    public float delay = 0.5f;

    protected override void OnEnable() => StartCoroutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return new WaitForSeconds(delay);
        Destroy(GameObject);
    }
}
