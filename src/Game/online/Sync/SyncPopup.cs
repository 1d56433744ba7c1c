using System.Globalization;
using Emberkite.SaveSystem;

namespace Emberkite;

/// <summary>
/// Asks which whole save to keep when the server's copy is of another save line or newer than this device
/// knew: the server's progress, or this device's. Each side is summarised; there is no way to close it
/// without choosing, since no sync is sent while it waits.
/// </summary>
public class SyncPopup : Popup
{
    public const string SyncButtonName = "SyncButton";
    public const string NotSyncButtonName = "NotSyncButton";
    public const string DateFormat = "dd.MM.yyyy";
    private const int NamesShown = 3;

    internal Button? _syncButton;
    internal Button? _notSyncButton;
    internal Text? _serverSummary;
    internal Text? _localSummary;

    private Action? _onSync;
    private Action? _onNotSync;

    public void Init(Action onSync, Action onNotSync)
    {
        _onSync = onSync;
        _onNotSync = onNotSync;
        _syncButton?.OnClick.AddListener(Sync);
        _notSyncButton?.OnClick.AddListener(NotSync);
    }

    /// <summary>Fills the two sides: lives, the furthest in-game date and the version that wrote each.</summary>
    public void Describe(SaveData server, SaveData local)
    {
        if (_serverSummary.IsAlive()) _serverSummary.Content = Summary(server);
        if (_localSummary.IsAlive()) _localSummary.Content = Summary(local);
    }

    public void Sync() => Choose(ref _onSync);

    public void NotSync() => Choose(ref _onNotSync);

    public override void Editor_GetReferences()
    {
        base.Editor_GetReferences();
        if (!_syncButton) _syncButton = FindButton(SyncButtonName);
        if (!_notSyncButton) _notSyncButton = FindButton(NotSyncButtonName);
    }

    /// <summary>Three lines: the lives with their first names, the furthest date any of them reached, the version.</summary>
    internal static string Summary(SaveData save)
    {
        var characters = save.Characters;
        var lives = characters.Count == 0
            ? "sync_popup_no_lives".Localize()
            : "sync_popup_lives".LocalizeFormat(false, characters.Count.ToString(CultureInfo.InvariantCulture),
                string.Join(", ", characters.Take(NamesShown).Select(c => c.Name)) + (characters.Count > NamesShown ? ", …" : ""));
        var furthest = characters.Count == 0 ? "–" : new DateTime(Math.Clamp(characters.Max(c => c.Time), DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks))
            .ToString(DateFormat, CultureInfo.InvariantCulture);
        var date = "sync_popup_date".LocalizeFormat(false, furthest);
        var version = "sync_popup_version".LocalizeFormat(false, string.IsNullOrEmpty(save.ApplicationVersion) ? "–" : save.ApplicationVersion);
        return lives + "\n" + date + "\n" + version;
    }

    // One choice per popup: the action runs once, then the popup closes.
    private void Choose(ref Action? action)
    {
        if (!PopupController.CanClose(this)) return;
        var chosen = action;
        _onSync = _onNotSync = null;
        chosen?.Invoke();
        Close();
    }
}
