/*
 * Advances the physics by one fixed step over the bodies and colliders that list themselves while
 * shown. Step applies pending moves, caches collider centres, pushes solid colliders out of
 * obstacles that have no body, and then compares the new contacts with the previous step's. Exits
 * are told before enters.
 */
namespace TamHe.Engine.Physics;

/// <summary>Moves bodies, slides them along obstacles and reports trigger contacts. Bodies pass through each other.</summary>
sealed class PhysicsWorld
{
    HashSet<(Collider, Collider)> contacts = [], previous = [];

    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        foreach (var body in Bodies) body.Move();
        foreach (var collider in Colliders) collider.Locate();
        foreach (var collider in Colliders)
            if (collider is { IsTrigger: false, Body: { } body }) PushOut(collider, body);

        (contacts, previous) = (previous, contacts);
        FindContacts();
        foreach (var contact in previous)
            if (!contacts.Contains(contact)) Tell(contact, entered: false);
        foreach (var contact in contacts)
            if (!previous.Contains(contact)) Tell(contact, entered: true);
    }

    void PushOut(Collider moving, Body body)
    {
        foreach (var obstacle in Colliders)
            if (obstacle is { IsTrigger: false, Body: null } && moving.Escape(obstacle) is { } push)
            {
                body.Node.WorldPosition += push;
                // Keeps the cached centre level with the moved node, so the next obstacle is
                // tested from the pushed place.
                moving.Center += push;
            }
    }

    void FindContacts()
    {
        contacts.Clear();
        foreach (var a in Colliders)
        {
            // A contact needs a body on at least one side.
            if (a.Body is null) continue;
            foreach (var b in Colliders)
                if (a.Body != b.Body && (a.IsTrigger || b.IsTrigger) && a.Escape(b) is not null)
                {
                    // Stored both ways round, so listeners on either node hear of the other; the
                    // set absorbs pairs found twice when both have bodies.
                    contacts.Add((a, b));
                    contacts.Add((b, a));
                }
        }
    }

    static void Tell((Collider Own, Collider Other) contact, bool entered)
    {
        foreach (var component in contact.Own.Node.Components.ToArray())
        {
            if (component is not ITriggerListener listener || !component.IsRunning) continue;
            // An earlier listener may have hidden the other collider, and then no enter is told.
            if (!entered) Routine.Guard(() => listener.OnTriggerExit(contact.Other));
            else if (contact.Other.IsRunning) Routine.Guard(() => listener.OnTriggerEnter(contact.Other));
        }
    }
}
