namespace NitroLanes.Game;

/// <summary>Marks the time trial's checkpoint volume; the car's finish handler does the work.</summary>
public sealed class CheckpointTrigger : Behaviour
{
}
