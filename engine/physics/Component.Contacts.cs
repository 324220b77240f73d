namespace Brassline.Engine;

public abstract partial class Component
{
    /// <summary>A collider of this object has met another; one of the two is a <see cref="Sensor"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>They have parted. Switching a collider off sends nothing.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void SendContact(Collider other, bool entering)
    {
        try
        {
            if (entering) OnTriggerEnter(other);
            else OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} failed on {Object} at its contact with {other.Object}.", exception);
        }
    }
}
