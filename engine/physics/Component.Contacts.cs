using System.Reflection;

namespace Brassline.Engine;

public abstract partial class Component
{
    static readonly Dictionary<Type, bool> Hearing = [];

    /// <summary>A collider of this object has met another; one of the two is a <see cref="Sensor"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>They have parted. Switching a collider off sends nothing.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// Whether its class overrides a contact callback. Most of a hit object's components do not, and handing them a contact
    /// would be a call to nothing. Learnt as it is put on its object, while building, for play to ask nothing new.
    /// </summary>
    internal bool HearsContacts { get; private set; }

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

    void LearnWhetherItHearsContacts() => HearsContacts = Hears(GetType());

    static bool Hears(Type type)
    {
        if (Hearing.TryGetValue(type, out bool known)) return known;

        return Hearing[type] = Overrides(nameof(OnTriggerEnter)) || Overrides(nameof(OnTriggerExit));

        bool Overrides(string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])!.DeclaringType
            != typeof(Component);
    }
}
