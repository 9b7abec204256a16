/*
 * Queues the solids that the body begins to touch, until Report passes them to the owner's running
 * components. Triggers are found differently: Report tests the body's box against them and
 * announces those that the previous report did not hold.
 */
using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Wobby.Engine;

/// <summary>Tells the components of a body's object what it has run into during a physics step.</summary>
sealed class Senses
{
    readonly SceneObject owner;
    readonly Body body;
    readonly Queue<BoxCollider> met = new();
    List<BoxCollider> inside = [];
    List<BoxCollider> wasInside = [];

    public Senses(SceneObject owner, Body body)
    {
        (this.owner, this.body) = (owner, body);
        body.BeginCollide += Meet;
    }

    public bool IsInside(BoxCollider trigger) => inside.Contains(trigger);

    public void Report()
    {
        (inside, wasInside) = (wasInside, inside);
        // After the swap this is the list from two reports ago, so clearing it leaves the previous
        // result intact in wasInside.
        inside.Clear();
        var box = ((BoxCollider)body.Tag!).InWorld;
        foreach (var trigger in Physics.Triggers)
        {
            if (trigger.Overlaps(box))
                inside.Add(trigger);
        }

        // Calls start only once inside is complete, so a component that asks IsInside gets this
        // step's answer.
        while (met.TryDequeue(out var solid))
            Tell(Callback.Collision, solid);
        foreach (var trigger in inside)
        {
            if (!wasInside.Contains(trigger))
                Tell(Callback.Trigger, trigger);
        }
    }

    /// <summary>
    /// The body may be either side of the contact, so the other one is picked.
    /// </summary>
    void Meet(Arbiter contact) =>
        met.Enqueue((BoxCollider)(contact.Body1 == body ? contact.Body2 : contact.Body1).Tag!);

    void Tell(Callback callback, BoxCollider other)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i].IsRunning)
                owner.Components[i].Call(callback, other);
        }
    }
}
