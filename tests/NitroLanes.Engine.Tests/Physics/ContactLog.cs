namespace NitroLanes.Engine.Tests.Physics;

/// <summary>Writes down every contact callback its object receives, and what the last collision said.</summary>
public sealed class ContactLog : Behaviour
{
    public readonly List<string> Events = new();
    /// <summary>Off for allocation checks: only the counters move.</summary>
    public bool Record = true;
    public int Enters;
    public int Exits;
    public int Hits;
    /// <summary>What to do to this object from inside its first trigger-enter handler.</summary>
    public SwitchOff OnEnter = SwitchOff.None;

    public string LastOtherObject = "";
    public ContactPoint LastContact;
    public int LastContactCount;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        Enters++;
        Note("Enter", other.Name);
        if (OnEnter == SwitchOff.None) return;
        Fixture.Apply(OnEnter, GameObject);
        OnEnter = SwitchOff.None;
    }

    protected override void OnTriggerStay(BoxCollider other) => Note("Stay", other.Name);

    protected override void OnTriggerExit(BoxCollider other)
    {
        Exits++;
        Note("Exit", other.Name);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Hits++;
        LastOtherObject = collision.GameObject.Name;
        LastContactCount = collision.ContactCount;
        if (collision.ContactCount > 0) LastContact = collision.GetContact(0);
        Note("Hit", collision.Collider.Name);
    }

    protected override void OnCollisionExit(Collision collision) => Note("Leave", collision.Collider.Name);

    private void Note(string what, string other)
    {
        if (Record) Events.Add($"{what}:{other}");
    }
}
