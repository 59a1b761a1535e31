/*
 * Builds and drives the small scenes of the physics tests. Box makes the object, its collider and
 * its ContactLog, Body adds a rigidbody to that, and the remaining helpers read the log, run
 * frames, or switch an object off and on again.
 */
namespace NitroLanes.Engine.Tests.Physics;

/// <summary>Small scene pieces for the contact tests: boxes with a contact log, optionally with a body.</summary>
public static class Fixture
{
    public const float Frame = 0.02f;

    public static BoxCollider Box(string name, Vector3 position, Vector3? size = null, bool trigger = false)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        // The default has to be null because Vector3.One is not a compile-time constant; leaving
        // the size out gives a unit cube.
        box.Size = size ?? Vector3.One;
        box.IsTrigger = trigger;
        obj.AddComponent<ContactLog>();
        return box;
    }

    public static BoxCollider Body(string name, Vector3 position, bool kinematic, Vector3? size = null, bool trigger = false)
    {
        var box = Box(name, position, size, trigger);
        box.GameObject.AddComponent<Rigidbody>().IsKinematic = kinematic;
        return box;
    }

    /// <summary>
    /// Relies on the log that Box attaches; for a collider made in another way the lookup finds
    /// nothing and the result is null despite the '!'.
    /// </summary>
    public static ContactLog Contacts(this BoxCollider box) => box.GameObject.GetComponent<ContactLog>()!;

    /// <summary>Gives the box's object a mover (it moves in Update) and returns the box.</summary>
    public static BoxCollider Moving(this BoxCollider box, Vector3 velocity)
    {
        box.GameObject.AddComponent<Mover>().Velocity = velocity;
        return box;
    }

    public static void Frames(int count, float seconds = Frame)
    {
        // Runs whole runtime frames, so behaviours such as Mover update too, unlike tests that
        // call Engine.Physics.Step directly.
        for (var i = 0; i < count; i++) Runtime.Tick(seconds);
    }

    /// <summary>
    /// ContactLog calls this from inside its trigger-enter handler, so the object can be switched
    /// off in the middle of contact reporting. None matches no case and does nothing.
    /// </summary>
    public static void Apply(SwitchOff how, GameObject obj)
    {
        switch (how)
        {
            case SwitchOff.DisableCollider: obj.GetComponent<BoxCollider>()!.Enabled = false; break;
            case SwitchOff.Deactivate: obj.SetActive(false); break;
            case SwitchOff.Destroy: GameObject.Destroy(obj); break;
        }
    }

    /// <summary>
    /// Destroy has no case here, because a destroyed object cannot be brought back.
    /// </summary>
    public static void Undo(SwitchOff how, GameObject obj)
    {
        switch (how)
        {
            case SwitchOff.DisableCollider: obj.GetComponent<BoxCollider>()!.Enabled = true; break;
            case SwitchOff.Deactivate: obj.SetActive(true); break;
        }
    }
}
