namespace Emberkite.Engine.Text;

/// <summary>
/// Reads the inside of one tag: <c>name[=value]( key=value)*</c>, values bare or in double quotes.
/// Any syntax error sets <see cref="Failed"/>, so callers can read optimistically and check once.
/// </summary>
internal ref struct RichTextTagReader(ReadOnlySpan<char> body)
{
    private readonly ReadOnlySpan<char> _body = body;
    private int _position;

    public bool Failed { get; private set; }

    /// <summary>True when only whitespace is left and nothing failed.</summary>
    public bool AtEnd
    {
        get
        {
            SkipWhitespace();
            return !Failed && _position == _body.Length;
        }
    }

    public ReadOnlySpan<char> ReadName()
    {
        var start = _position;
        while (_position < _body.Length && char.IsAsciiLetter(_body[_position])) _position++;
        return _body[start.._position];
    }

    /// <summary>Reads "=value" directly after the name; false when there is no '='.</summary>
    public bool TryReadValue(out ReadOnlySpan<char> value, out bool quoted)
    {
        value = default;
        quoted = false;
        if (_position >= _body.Length || _body[_position] != '=') return false;
        _position++;
        return ReadValue(out value, out quoted);
    }

    /// <summary>Reads " key=value"; false at the end or on a syntax error.</summary>
    public bool TryReadAttribute(out ReadOnlySpan<char> key, out ReadOnlySpan<char> value)
    {
        value = default;
        var hadSpace = SkipWhitespace();
        key = ReadName();
        if (key.IsEmpty)
        {
            if (_position < _body.Length) Failed = true;
            return false;
        }
        if (!hadSpace || _position >= _body.Length || _body[_position] != '=')
        {
            Failed = true;
            return false;
        }
        _position++;
        return ReadValue(out value, out _);
    }

    private bool ReadValue(out ReadOnlySpan<char> value, out bool quoted)
    {
        quoted = _position < _body.Length && _body[_position] == '"';
        if (quoted)
        {
            var close = _body[(_position + 1)..].IndexOf('"');
            if (close < 0)
            {
                Failed = true;
                value = default;
                return false;
            }
            value = _body.Slice(_position + 1, close);
            _position += close + 2;
            return true;
        }
        var start = _position;
        while (_position < _body.Length && !char.IsWhiteSpace(_body[_position]) && _body[_position] != '"') _position++;
        value = _body[start.._position];
        if (value.IsEmpty) Failed = true;
        return !value.IsEmpty;
    }

    private bool SkipWhitespace()
    {
        var start = _position;
        while (_position < _body.Length && char.IsWhiteSpace(_body[_position])) _position++;
        return _position > start;
    }
}
