namespace Quorvel.Engine;

enum Touch
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}

// After each physics step, the components of a ball and of what it met each hear of the other's collider.
public abstract partial class Component
{
    internal void Feel(Touch touch, Collider other)
    {
        switch (touch)
        {
            case Touch.TriggerEnter:
                OnTriggerEnter(other);
                break;
            case Touch.TriggerStay:
                OnTriggerStay(other);
                break;
            case Touch.TriggerExit:
                OnTriggerExit(other);
                break;
            default:
                OnCollisionEnter(other);
                break;
        }
    }

    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step inside, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the ball's collider is switched off inside.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }
}
