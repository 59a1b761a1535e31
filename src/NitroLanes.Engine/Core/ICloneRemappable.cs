namespace NitroLanes.Engine;

/// <summary>
/// A field value that holds references into a scene hierarchy (an event with listeners, say) and knows how to
/// copy itself when the hierarchy is copied, pointing its references at the copies.
/// </summary>
public interface ICloneRemappable
{
    object CloneRemapped(Func<object, object> remap);
}
