namespace NitroLanes.Engine;

/// <summary>
/// Turns the difference between the last step's pairs and this step's into callbacks, and delivers them. The whole
/// list is written first: handlers may switch objects off, destroy them or disable colliders, and an entry whose
/// own collider stopped taking part meanwhile is skipped.
/// </summary>
internal static class ContactEvents
{
    private static ContactEvent[] _events = new ContactEvent[128];
    private static int _count;
    private static readonly Collision Reused = new();

    /// <summary>Call after the current pairs are complete and before they become the previous ones.</summary>
    public static void Build()
    {
        _count = 0;
        // Pairs that ended, or changed between trigger and solid: an exit for each side still taking part.
        var previous = ContactPairs.PreviousCount;
        for (var i = 0; i < previous; i++)
        {
            ref var old = ref ContactPairs.Previous(i);
            var now = ContactPairs.FindCurrent(old.Key);
            if (now >= 0 && ContactPairs.Current(now).IsTrigger == old.IsTrigger) continue;
            var kind = old.IsTrigger ? ContactEventKind.TriggerExit : ContactEventKind.CollisionExit;
            if (old.A.Participates) AddForA(kind, in old);
            if (old.B.Participates) AddForB(kind, in old);
        }

        var current = ContactPairs.CurrentCount;
        for (var i = 0; i < current; i++)
        {
            ref var pair = ref ContactPairs.Current(i);
            var before = ContactPairs.FindPrevious(pair.Key);
            var continuing = before >= 0 && ContactPairs.Previous(before).IsTrigger == pair.IsTrigger;
            ContactEventKind kind;
            if (pair.IsTrigger) kind = continuing ? ContactEventKind.TriggerStay : ContactEventKind.TriggerEnter;
            else if (!continuing) kind = ContactEventKind.CollisionEnter;
            else continue;
            AddForA(kind, in pair);
            AddForB(kind, in pair);
        }
    }

    private static void AddForA(ContactEventKind kind, in ContactPair pair) =>
        Add(kind, pair.A, pair.BodyA, pair.B, pair.BodyB, pair.Point, pair.NormalOnA);

    private static void AddForB(ContactEventKind kind, in ContactPair pair) =>
        Add(kind, pair.B, pair.BodyB, pair.A, pair.BodyA, pair.Point, -pair.NormalOnA);

    private static void Add(ContactEventKind kind, BoxCollider self, Rigidbody? selfBody, BoxCollider other, Rigidbody? otherBody,
        Vector3 point, Vector3 normal)
    {
        if (_count == _events.Length) Array.Resize(ref _events, _events.Length * 2);
        _events[_count++] = new ContactEvent
        {
            Kind = kind,
            Self = self,
            SelfBody = selfBody,
            Other = other,
            OtherBody = otherBody,
            Point = point,
            Normal = normal,
        };
    }

    public static void Deliver()
    {
        try
        {
            for (var i = 0; i < _count; i++)
            {
                ref readonly var e = ref _events[i];
                if (!e.Self.Participates) continue;
                var own = e.Self.GameObject;
                DeliverTo(own, in e);
                // A collider on a child of a body speaks for the body too.
                if (e.SelfBody is { } body && !body.IsDestroyed && body.GameObject != own) DeliverTo(body.GameObject, in e);
            }
        }
        finally
        {
            Array.Clear(_events, 0, _count);
            _count = 0;
        }
    }

    private static void DeliverTo(GameObject receiver, in ContactEvent e)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b._destroyed || !b._typeInfo.HasContacts) continue;
            // Enabled or not, as long as the object is there: a handler before this one may have switched it off.
            if (!receiver.ActiveInHierarchy) return;
            // A failing handler is logged like any callback; the other contacts of the step are still delivered.
            try { Call(b, in e); }
            catch (Exception ex) { Runtime.ReportFailure(b, $"On{e.Kind}", ex); }
        }
    }

    private static void Call(Behaviour b, in ContactEvent e)
    {
        switch (e.Kind)
        {
            case ContactEventKind.TriggerEnter: b.CallOnTriggerEnter(e.Other); break;
            case ContactEventKind.TriggerStay: b.CallOnTriggerStay(e.Other); break;
            case ContactEventKind.TriggerExit: b.CallOnTriggerExit(e.Other); break;
            case ContactEventKind.CollisionEnter:
                Reused.Fill(e.Other, e.OtherBody, true, e.Point, e.Normal);
                b.CallOnCollisionEnter(Reused);
                break;
            case ContactEventKind.CollisionExit:
                Reused.Fill(e.Other, e.OtherBody, false, e.Point, e.Normal);
                b.CallOnCollisionExit(Reused);
                break;
        }
    }

    public static void Clear()
    {
        Array.Clear(_events, 0, _count);
        _count = 0;
    }
}
