namespace Bonkaro.Engine;

/// <summary>A component that hears, after each physics step, of the contacts of its object's colliders or rigid body.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    /// <summary>Every step after the first, for as long as they touch.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactLeave(Contact contact) { }
}
