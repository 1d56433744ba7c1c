/*
 * Keeps a short, timestamped history of an ad network's events for on-screen reading. Attach
 * passes pairs of subscribe and unsubscribe actions to the Hear overloads, which turn each event
 * into a text line and store its removal in _detach. The lines go through Add, which trims the
 * queue and raises Changed so that a viewer can redraw. Detach ends the listening but leaves the
 * gathered lines readable.
 */
using System.Globalization;
using Emberkite.Platform;

namespace Emberkite;

/// <summary>The last callbacks of an ad network, newest last, heard from the moment it is attached until it is detached.</summary>
public sealed class AdCallbackLog
{
    public const int Capacity = 20;

    private readonly Queue<string> _lines = new();
    private readonly List<Action> _detach = [];

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>
    /// Starts with an empty handler, so Add can raise it without a null check when nobody listens.
    /// </summary>
    public event Action Changed = static () => { };

    /// <summary>
    /// Detaches first, so attaching again replaces the old subscriptions instead of logging each
    /// callback twice.
    /// </summary>
    public void Attach(IAdNetwork network)
    {
        Detach();
        Hear(nameof(network.Initialized), h => network.Initialized += h, h => network.Initialized -= h);
        Hear<string>(nameof(network.RewardedLoaded), h => network.RewardedLoaded += h, h => network.RewardedLoaded -= h);
        Hear<string, int>(nameof(network.RewardedLoadFailed), h => network.RewardedLoadFailed += h, h => network.RewardedLoadFailed -= h);
        Hear<string>(nameof(network.RewardedDisplayed), h => network.RewardedDisplayed += h, h => network.RewardedDisplayed -= h);
        Hear<string>(nameof(network.RewardedClicked), h => network.RewardedClicked += h, h => network.RewardedClicked -= h);
        Hear<string>(nameof(network.RewardedHidden), h => network.RewardedHidden += h, h => network.RewardedHidden -= h);
        Hear<string, int>(nameof(network.RewardedDisplayFailed), h => network.RewardedDisplayFailed += h, h => network.RewardedDisplayFailed -= h);
        Hear<string, AdReward>(nameof(network.RewardedRewardReceived), h => network.RewardedRewardReceived += h, h => network.RewardedRewardReceived -= h);
        Hear<string>(nameof(network.BannerLoaded), h => network.BannerLoaded += h, h => network.BannerLoaded -= h);
        Hear<string, int>(nameof(network.BannerLoadFailed), h => network.BannerLoadFailed += h, h => network.BannerLoadFailed -= h);
    }

    public void Detach()
    {
        foreach (var detach in _detach) detach();
        _detach.Clear();
    }

    public void Add(string line)
    {
        // Drops the oldest line before adding: with 20 lines held, the next one leaves 20 again.
        if (_lines.Count == Capacity) _lines.Dequeue();
        _lines.Enqueue(Time.RealtimeSinceStartup.ToString("0.0", CultureInfo.InvariantCulture) + " s  " + line);
        Changed();
    }

    private void Hear(string name, Action<Action> add, Action<Action> remove)
    {
        // The same delegate must go to add and remove; a second, identical lambda would not
        // unsubscribe the first.
        Action handler = () => Add(name);
        add(handler);
        _detach.Add(() => remove(handler));
    }

    private void Hear<T>(string name, Action<Action<T>> add, Action<Action<T>> remove)
    {
        Action<T> handler = a => Add(name + " " + a);
        add(handler);
        _detach.Add(() => remove(handler));
    }

    private void Hear<T1, T2>(string name, Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove)
    {
        Action<T1, T2> handler = (a, b) => Add(name + " " + a + " " + Format(b));
        add(handler);
        _detach.Add(() => remove(handler));
    }

    /// <summary>
    /// Numbers such as error codes print the same in any device culture; null becomes empty text.
    /// </summary>
    private static string Format(object? value) => value is IFormattable formattable
        ? formattable.ToString(null, CultureInfo.InvariantCulture)
        : value?.ToString() ?? "";
}
