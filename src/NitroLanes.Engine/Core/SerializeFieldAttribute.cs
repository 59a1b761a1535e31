namespace NitroLanes.Engine;

/// <summary>
/// Marks a non-public field as part of a component's authored state: <see cref="GameObject.Instantiate(GameObject)"/>
/// copies public fields and fields with this attribute; everything else starts from the constructor's defaults.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute
{
}
