namespace NitroLanes.Engine;

/// <summary>Local: particles ride along with the system's transform. World: once emitted they stay where they were left.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}
