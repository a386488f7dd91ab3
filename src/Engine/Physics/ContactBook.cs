/*
 * Collects touching pairs in _found, from the solver's callback during the slices and from a sweep
 * in Report. Report then makes them the known pairs and compares them with the previous step's to
 * call leave, stay or enter. Each touch is kept twice, once from each side, so both owners hear of
 * it and Touching need only search by Own.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Bonkaro.Engine;

/// <summary>Notes which colliders touch during a step, and tells their listeners afterwards, when they may change the world.</summary>
internal sealed class ContactBook
{
    private readonly World _world;
    private List<Contact> _known = [];
    private List<Contact> _found = [];

    public ContactBook(World world)
    {
        _world = world;

        // A quick bounce can be over before the step is.
        world.ContactManager.BeginContact = contact =>
        {
            // True lets the solver go on to resolve the contact.
            Note(contact);
            return true;
        };
    }

    public IEnumerable<Collider> Touching(Collider collider) =>
        _known.Where(contact => contact.Own == collider && contact.Other.IsRunning).Select(contact => contact.Other);

    public void Report()
    {
        foreach (var contact in _world.ContactList.Where(contact => contact.IsTouching))
        {
            Note(contact);
        }

        // Swapped before any listener runs, so Touching already answers for this step.
        var before = _known;
        _known = _found;
        _found = [];
        foreach (var contact in before.Where(contact => !Holds(_known, contact)))
        {
            Tell(contact, listener => listener.OnContactLeave(contact));
        }

        // An earlier listener may have switched one of the two off.
        foreach (var contact in _known.Where(contact => contact.Own.IsRunning && !contact.Other.IsDestroyed))
        {
            Tell(contact, Holds(before, contact) ? l => l.OnContactStay(contact) : l => l.OnContactEnter(contact));
        }
    }

    private static bool Holds(List<Contact> list, Contact contact) =>
        list.Exists(other => other.Own == contact.Own && other.Other == contact.Other);

    private static void Tell(Contact contact, Action<IContactListener> call)
    {
        // The collider and its body often share an object; without Distinct its listeners would be
        // called twice.
        var objects = new[] { contact.Own.Obj, contact.Own.Body?.Obj }.OfType<SceneObject>().Distinct();
        var running = objects.SelectMany(obj => obj.Components).Where(component => component.IsRunning);
        // Copied first, as a listener may add or remove components.
        foreach (var listener in running.OfType<IContactListener>().ToList())
        {
            Log.Guard(() => call(listener));
        }
    }

    private void Note(SolverContact solved)
    {
        solved.GetWorldManifold(out _, out var points);
        var contact = new Contact((Collider)solved.FixtureA.Tag, (Collider)solved.FixtureB.Tag, points[0].ToVector());
        // Pairs match without regard to the point, so the first point noted in a step is the one
        // reported.
        if (!Holds(_found, contact))
        {
            _found.AddRange(contact, new(contact.Other, contact.Own, contact.Point));
        }
    }
}
