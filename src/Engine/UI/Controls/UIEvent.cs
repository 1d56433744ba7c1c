/*
 * Keeps listeners in an array that is replaced, not edited, on each add or remove, so an Invoke
 * under way goes on walking the array it started with. The plain and the generic class follow the
 * same scheme, and listeners run in the order they were added.
 */
namespace Emberkite.Engine.UI;

/// <summary>A list of listeners; a listener added or removed while raising takes effect next time.</summary>
public class UIEvent
{
    private Action[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action listener)
    {
        // The first equal delegate is removed, so a listener added twice needs two removals; an
        // unknown one changes nothing.
        var index = Array.IndexOf(_listeners, listener);
        if (index < 0) return;
        var copy = new List<Action>(_listeners);
        copy.RemoveAt(index);
        _listeners = [.. copy];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke()
    {
        foreach (var listener in _listeners)
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>A list of listeners taking one value.</summary>
public class UIEvent<T>
{
    private Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action<T> listener)
    {
        var index = Array.IndexOf(_listeners, listener);
        if (index < 0) return;
        var copy = new List<Action<T>>(_listeners);
        copy.RemoveAt(index);
        _listeners = [.. copy];
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        foreach (var listener in _listeners)
        {
            // Catching around each call, not around the loop, lets the remaining listeners run
            // after one throws.
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}
