namespace Tilvoro.Engine.Physics;

/// <summary>
/// A component that hears when a collider of its object starts or stops overlapping another, one of the two being a trigger.
/// A contact that ends because either was switched off or destroyed ends silently.
/// </summary>
public interface IContactListener
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other)
    {
    }
}
