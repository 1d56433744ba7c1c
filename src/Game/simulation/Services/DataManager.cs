namespace Emberkite;

/// <summary>
/// Base of the data services: each is bound to one section of the save, keeps no copy of any saved
/// value and is the only code that changes its section.
/// </summary>
public abstract class DataManager<T> where T : class
{
    /// <summary>The bound save section; it belongs to the save record tree.</summary>
    public T Data { get; protected set; } = null!;

    /// <summary>Binds the service to another record of its kind; subscribers stay.</summary>
    public virtual void Sync(T data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Data = data;
    }
}
