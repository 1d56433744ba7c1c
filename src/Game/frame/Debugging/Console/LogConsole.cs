using System.Text;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The in-game log console of development builds: the last 2,000 log lines with their colour tags, scrolled
/// by the wheel, and an input line that runs the console commands (Enter runs, Up and Down walk the history).
/// The backquote key and the debug panel show and hide it.
/// </summary>
public sealed class LogConsole : Behaviour
{
    public const int MaxLines = 2000;
    public const float FontSize = 30f;

    /// <summary>The rows the log's 924 units of height hold at its font size.</summary>
    public const int VisibleLines = 30;

    internal GameObject? _window;
    internal Text? _log;
    internal InputField? _input;

    private readonly Queue<string> _lines = new();
    private readonly List<string> _history = [];
    private readonly StringBuilder _builder = new();
    private int _historyIndex;
    private int _scroll;
    private bool _dirty = true;

    public static LogConsole? Instance { get; private set; }

    internal static void ResetStatics() => Instance = null;

    public ConsoleCommands Commands { get; } = new();

    public IReadOnlyCollection<string> Lines => _lines;

    public bool IsShown => _window.IsAlive() && _window.ActiveSelf;

    protected override void Awake()
    {
        Instance = this;
        ConsoleMethods.Register(Commands);
        Debug.LogReceived += OnLog;
        _input?.OnSubmit.AddListener(SubmitTyped);
        Debug.Log("Log console opened; type \"help\" for the commands");
        DebugToolsReport.Report("debug console input", _input);
    }

    protected override void OnDestroy()
    {
        Debug.LogReceived -= OnLog;
        if (Instance == this) Instance = null;
    }

    public void Toggle()
    {
        if (_window.IsAlive()) _window.SetActive(!_window.ActiveSelf);
    }

    /// <summary>Echoes the line, keeps it in the history and runs it.</summary>
    public void Submit(string line)
    {
        if (line.Trim().Length == 0) return;
        Debug.Log("> " + line);
        _history.Add(line);
        _historyIndex = _history.Count;
        _input?.SetTextWithoutNotify("");
        Commands.Run(line);
    }

    /// <summary>Enter ends the field's edit; the line stays in focus for the next command and the history keys.</summary>
    private void SubmitTyped(string line)
    {
        Submit(line);
        _input?.ActivateInputField();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.BackQuote)) Toggle();
        if (!IsShown) return;
        if (_input.IsAlive() && _input.IsFocused && _history.Count > 0)
        {
            if (Input.GetKeyDown(Key.Up)) ShowHistory(-1);
            else if (Input.GetKeyDown(Key.Down)) ShowHistory(+1);
        }
        if (Input.MouseScrollDelta != 0f)
        {
            _scroll = Math.Clamp(_scroll + Math.Sign(Input.MouseScrollDelta) * 3, 0, Math.Max(0, _lines.Count - VisibleLines));
            _dirty = true;
        }
        if (_dirty) Redraw();
    }

    private void ShowHistory(int step)
    {
        _historyIndex = Math.Clamp(_historyIndex + step, 0, _history.Count);
        var text = _historyIndex < _history.Count ? _history[_historyIndex] : "";
        _input!.SetTextWithoutNotify(text);
        _input.CaretPosition = text.Length;
    }

    private void OnLog(LogLevel level, string message)
    {
        foreach (var piece in message.Split('\n'))
        {
            // A '<' that opens no tag (a typed line, "cs <text>", the parser's own warning quoting one) is shown as
            // it stands: left to the parser it would warn on every redraw, and each warning is another line here.
            var text = RichTextCheck.IsWellFormed(piece) ? piece : RichTextParser.Escape(piece);
            var line = level switch
            {
                LogLevel.Warning => "<color=#FFD966>" + text + "</color>",
                LogLevel.Error => "<color=#FF7B91>" + text + "</color>",
                _ => text,
            };
            if (_lines.Count == MaxLines) _lines.Dequeue();
            _lines.Enqueue(line);
        }
        _dirty = true;
    }

    private void Redraw()
    {
        _dirty = false;
        if (!_log.IsAlive()) return;
        var end = _lines.Count - _scroll;
        var start = Math.Max(0, end - VisibleLines);
        _builder.Clear();
        var index = 0;
        foreach (var line in _lines)
        {
            if (index >= start && index < end)
            {
                if (_builder.Length > 0) _builder.Append('\n');
                _builder.Append(line);
            }
            index++;
        }
        _log.Content = _builder.ToString();
    }
}
