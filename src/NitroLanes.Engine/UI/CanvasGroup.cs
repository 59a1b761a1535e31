namespace NitroLanes.Engine;

/// <summary>
/// Settings for a whole part of the UI tree: an opacity multiplied into everything below (for fades), and switches
/// that make the part ignore the pointer or make its controls non-interactable. Nested groups combine.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    [SerializeField] private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Mathf.Clamp01(value);
    }

    [field: SerializeField] public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through this part of the tree as if it were not there.</summary>
    [field: SerializeField] public bool BlocksRaycasts { get; set; } = true;
}
