/*
 * Turns a source into a StorySyntax by recursive descent over a list of lines, with one cursor,
 * _next, shared by all the parsing methods. Parse reads the variables first, then the head, then
 * the opening block, then the sections; ParseBlock and ParseStatement call each other, one level
 * deeper for each nested body. Later steps lean on earlier ones: expressions need the declared
 * variables, and photo tags need the head's contact. Faults go into the caller's error list and
 * parsing goes on, so the tree can be partial and is fit for use only when that list is empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Emberkite.Story.Compiling.Syntax;
using Emberkite.Story.Expressions;
using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling;

/// <summary>Reads a source into its syntax: the head, then statements nested by indentation.</summary>
internal sealed partial class StoryParser
{
    private readonly string _file;
    /// <summary>
    /// Owned by the caller and only appended to here. A statement method that returns null has
    /// already recorded its fault.
    /// </summary>
    private readonly List<StoryError> _errors;
    private readonly List<SourceLine> _lines;
    /// <summary>
    /// A variable's position here is its identity: _names maps to it and SetStatement stores it, so
    /// entries must not be reordered or removed.
    /// </summary>
    private readonly List<StoryVariable> _variables = [];
    private readonly Dictionary<string, int> _names = new(StringComparer.Ordinal);
    private readonly List<string> _globalTags = [];
    /// <summary>
    /// Set by ParseHead and read by ParseLine to check photo tags, so the head has to be parsed
    /// before any block.
    /// </summary>
    private string? _contact;
    private string? _photoGiven;
    private int _photoLine;
    /// <summary>
    /// Index of the next unread line. Each path through a loop must either move it or leave the
    /// loop, or parsing would not end.
    /// </summary>
    private int _next;

    private StoryParser(string file, string source, List<StoryError> errors)
    {
        _file = file;
        _errors = errors;
        // The callback goes through Error, which uses _file and _errors, so both are assigned
        // before this call.
        _lines = SourceReader.Read(source, (line, column, message) => Error(line, column, message));
    }

    public static StorySyntax Parse(string file, string source, List<StoryError> errors) => new StoryParser(file, source, errors).Parse();

    private StorySyntax Parse()
    {
        DeclareVariables();
        ParseHead();
        // At level 0 a block ends only at a section heading, which it leaves unread for the loop
        // below, or at the end of the lines.
        var start = ParseBlock(0);
        var sections = new List<SectionSyntax>();
        while (_next < _lines.Count)
        {
            var line = _lines[_next++];
            var match = SectionPattern().Match(line.Text);
            if (!match.Success)
            {
                Error(line, "a section starts '== name', the name of letters, digits and _");
                continue;
            }
            var name = match.Groups[1].Value;
            if (name == JumpStatement.End) Error(line.Number, line.Column + match.Groups[1].Index, "END is the story's end, not a section's name");
            else if (sections.Exists(s => s.Name == name)) Error(line.Number, line.Column + match.Groups[1].Index, $"a second section '{name}'");
            // Added even when its name was refused, so that its body is parsed and the faults
            // inside it are recorded too. The column is the name's: '== park' at column 1 gives 4.
            sections.Add(new SectionSyntax(line.Number, line.Column + match.Groups[1].Index, name, ParseBlock(0)));
        }
        return new StorySyntax(_globalTags, _variables, _contact, _photoGiven, start, sections);
    }

    /// <summary>Variables are declared at the top level, anywhere; they are read first so a condition may use one declared below it.</summary>
    private void DeclareVariables()
    {
        foreach (var line in _lines)
        {
            // The level is not looked at here: an indented VAR is declared as well, and ParseBlock
            // records the fault when it reaches the line.
            if (!line.Text.StartsWith("VAR ", StringComparison.Ordinal)) continue;
            var match = VariablePattern().Match(line.Text);
            if (!match.Success)
            {
                Error(line, "a variable is declared 'VAR name = value', the value a whole number, true or false");
                continue;
            }
            var name = match.Groups[1].Value;
            var column = line.Column + match.Groups[1].Index;
            // Among these, 'name' and 'active_partner_name' would be ambiguous at the start of an
            // answer, where ParseChoice keeps {name} as text instead of reading a condition.
            if (name is "name" or "active_partner_name" or "true" or "false" or "and" or "or" or "not" or "if" or "elif" or "else" or JumpStatement.End)
            {
                Error(line.Number, column, $"'{name}' is a word the format keeps for itself; pick another name");
                continue;
            }
            if (_names.ContainsKey(name))
            {
                Error(line.Number, column, $"variable '{name}' is declared twice");
                continue;
            }
            var value = match.Groups[2].Value;
            var valueColumn = line.Column + match.Groups[2].Index;
            StoryVariable variable;
            if (value is "true" or "false") variable = new StoryVariable(name, ValueKind.Flag, value == "true" ? 1 : 0);
            else if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) variable = new StoryVariable(name, ValueKind.Number, number);
            else
            {
                Error(line.Number, valueColumn, $"a variable starts as a whole number, true or false, not '{value}'");
                continue;
            }
            // The count is read before the add, so it equals the index the variable is about to
            // get.
            _names[name] = _variables.Count;
            _variables.Add(variable);
        }
    }

    /// <summary>
    /// Takes level 0 lines while they are VAR lines or hold global tags alone; the first other line
    /// ends the head and stays unread.
    /// </summary>
    private void ParseHead()
    {
        ParsedTag? photo = null;
        while (_next < _lines.Count && _lines[_next].Level == 0)
        {
            var line = _lines[_next];
            if (IsVariable(line))
            {
                _next++;
                continue;
            }
            if (line.Text[0] != '#') break;
            // No line number is passed, so a refused tag is not recorded here. The line is left
            // for ParseLine, which reads it again and records the fault once.
            var tags = ReadTags(line.Text, line.Column);
            if (tags == null || tags.Count == 0 || !tags.TrueForAll(t => t.Kind == TagKind.Global)) break;
            _next++;
            foreach (var tag in tags)
            {
                if (tag.Name == TagParser.Contact)
                {
                    if (_contact != null) Error(line.Number, tag.Column, "a second 'contact:' tag: a story has one contact");
                    // The first contact stays in force, so later photo checks are made against
                    // that one.
                    _contact ??= tag.Value;
                }
                else if (photo != null)
                {
                    Error(line.Number, tag.Column, "a second 'give partner photo:' tag: a story gives one photo");
                }
                else
                {
                    photo = tag;
                    _photoGiven = tag.Value;
                    // Checked against the contact once the whole head is read.
                    _photoLine = line.Number;
                }
                _globalTags.Add(tag.Text);
            }
        }
        // Waiting until here lets 'contact:' stand below the photo tag. Photo 20 passes with
        // Girl2, whose range is 15 to 40, and fails with Girl1, whose range is 0 to 14.
        if (photo != null && TagParser.CheckPhoto(photo.Value, _contact) is { } problem) Error(_photoLine, photo.Column, problem);
    }

    /// <summary>
    /// Reads the statements at exactly this level and returns, without consuming it, at the first
    /// shallower line. With no line at the level the block is empty, not null.
    /// </summary>
    private List<Statement> ParseBlock(int level)
    {
        var block = new List<Statement>();
        var afterJump = false;
        while (_next < _lines.Count)
        {
            var line = _lines[_next];
            if (line.Level < level) break;
            // Bodies are consumed by the answer or condition that owns them, so a deeper line seen
            // here has no owner, such as one indented under plain text. Each such line is reported
            // and skipped singly.
            if (line.Level > level)
            {
                Error(line, "this line is indented deeper than the line above allows");
                _next++;
                continue;
            }
            // Only level 0 needs this test, as nested blocks have already ended at the shallower
            // line. A malformed heading does not match and goes on to ParseStatement, which
            // reports it.
            if (line.Level == 0 && SectionPattern().IsMatch(line.Text)) break;
            // Already handled by DeclareVariables, so it is only skipped. Coming before the jump
            // test, it keeps a VAR after a jump from being reported as never run.
            if (IsVariable(line))
            {
                if (level > 0) Error(line, "VAR belongs at the top level, not under an answer or a condition");
                _next++;
                continue;
            }
            if (afterJump)
            {
                Error(line, "this line never runs: it follows a jump");
                // Cleared so that one jump gives one report, however many lines follow it.
                afterJump = false;
            }
            var statement = ParseStatement(level);
            // The statement's method moved the cursor before returning null, so the loop still
            // advances.
            if (statement == null) continue;
            block.Add(statement);
            afterJump = statement is JumpStatement;
        }
        return block;
    }

    /// <summary>
    /// The tests look at the raw text, so a leading backslash makes a line plain text: '\* hi' is
    /// no answer, and the backslash is dropped later by TagParser.Unescape.
    /// </summary>
    private Statement? ParseStatement(int level)
    {
        var line = _lines[_next];
        var text = line.Text;
        if (text == "*" || text.StartsWith("* ", StringComparison.Ordinal)) return ParseChoice(level);
        // Without an indented body the words are story text, so 'if only you knew' stays a line.
        // The 3 is the length of 'if '.
        if (text.StartsWith("if ", StringComparison.Ordinal) && HasBody()) return ParseIf(level, 3);
        if ((text.StartsWith("elif ", StringComparison.Ordinal) || text == "else") && HasBody())
        {
            Error(line, $"'{text.Split(' ')[0]}' without an 'if' above it");
            _next++;
            // The body is parsed and dropped: its own faults are recorded, and its lines are not
            // reported as indented too deep.
            ParseBlock(level + 1);
            return null;
        }
        if (text.StartsWith("~ ", StringComparison.Ordinal)) return ParseSet(line);
        if (text.StartsWith("->", StringComparison.Ordinal)) return ParseJump(line);
        // At level 0 only a heading that SectionPattern refused gets here, as ParseBlock stops at
        // valid ones.
        if (text.StartsWith("== ", StringComparison.Ordinal))
        {
            Error(line, level == 0 ? "a section starts '== name', the name of letters, digits and _" : "a section starts at the left edge, not indented");
            _next++;
            return null;
        }
        return ParseLine(line);
    }

    /// <summary>
    /// Gathers neighbouring answers of one level into one choice; any other line at that level ends
    /// it. The cursor must be on an answer, so there is at least one option.
    /// </summary>
    private ChoiceStatement ParseChoice(int level)
    {
        var first = _lines[_next];
        var options = new List<OptionSyntax>();
        while (_next < _lines.Count && _lines[_next].Level == level && (_lines[_next].Text == "*" || _lines[_next].Text.StartsWith("* ", StringComparison.Ordinal)))
        {
            var line = _lines[_next++];
            var rest = line.Text[1..];
            // Skips the star and the spaces after it: for '*  {x} Hi' at column 1 this is 1 + 1 +
            // 2 = 4, the column of the brace.
            var column = line.Column + 1 + (rest.Length - rest.TrimStart().Length);
            rest = rest.TrimStart();
            StoryExpression? condition = null;
            if (rest.StartsWith('{'))
            {
                var close = rest.IndexOf('}');
                var inner = close < 0 ? "" : rest[1..close].Trim();
                if (close < 0)
                {
                    Error(line.Number, column, "the answer's condition has '{' but no '}'");
                    rest = "";
                }
                else if (inner is not ("name" or "active_partner_name"))
                {
                    condition = Condition(rest[1..close], line.Number, column + 1);
                    var after = rest[(close + 1)..];
                    // Moves on to the text after the condition: for '*  {x} Hi' that is 4 + 3 + 1
                    // = 8, the column of 'Hi'.
                    column += close + 1 + (after.Length - after.TrimStart().Length);
                    rest = after.TrimStart();
                }
            }
            var hash = TagParser.FindHash(rest, 0);
            if (hash >= 0) Error(line.Number, column + hash, "an answer carries no tags: put them on a line of hers under it");
            // The hash is looked for before unescaping; the other way round, '\#' would lose its
            // backslash and be cut off as a tag.
            var text = TagParser.Unescape(hash < 0 ? rest : rest[..hash]).Trim();
            // An answer made of tags alone has had its fault recorded above, so it is not reported
            // for missing text too.
            if (text.Length == 0 && hash < 0) Error(line.Number, line.Column, "an answer needs its text");
            options.Add(new OptionSyntax(line.Number, line.Column, condition, text, ParseBlock(level + 1)));
        }
        return new ChoiceStatement(first.Number, first.Column, options);
    }

    /// <summary>
    /// Reads an if or an elif, with keyword as the length of the word and its space, and then any
    /// elif or else at the same level.
    /// </summary>
    private IfStatement ParseIf(int level, int keyword)
    {
        var line = _lines[_next];
        var condition = Condition(line.Text[keyword..], line.Number, line.Column + keyword);
        // Has to come before the cursor moves, as HasBody looks from _next. ParseStatement has
        // checked this for an if, so the fault arises for an elif.
        if (!HasBody()) Error(line, "a condition needs indented lines under it");
        _next++;
        var body = ParseBlock(level + 1);
        List<Statement>? otherwise = null;
        if (_next < _lines.Count && _lines[_next].Level == level)
        {
            var next = _lines[_next];
            if (next.Text.StartsWith("elif ", StringComparison.Ordinal))
            {
                // The inner call also takes what follows: 'if a, elif b, else' becomes an if on a
                // whose else holds an if on b, which owns the final else.
                otherwise = [ParseIf(level, 5)];
            }
            else if (next.Text == "else")
            {
                if (!HasBody()) Error(next, "'else' needs indented lines under it");
                _next++;
                otherwise = ParseBlock(level + 1);
            }
        }
        // The constant stands in for a refused condition, so the node is complete. The fault is
        // already recorded, and StorySourceCompiler stops before using the tree.
        return new IfStatement(line.Number, line.Column, condition ?? new ConstantExpression(1, ValueKind.Flag), body, otherwise);
    }

    /// <summary>
    /// Consumes the line first, so every refusal leaves the cursor past it.
    /// </summary>
    private SetStatement? ParseSet(SourceLine line)
    {
        _next++;
        var match = SetPattern().Match(line.Text);
        if (!match.Success)
        {
            Error(line, "a set is '~ name = value', '~ name += n' or '~ name -= n'");
            return null;
        }
        var name = match.Groups[1].Value;
        if (!_names.TryGetValue(name, out var index))
        {
            Error(line.Number, line.Column + match.Groups[1].Index, $"unknown variable '{name}': declare it with VAR {name} = ...");
            return null;
        }
        var valueColumn = line.Column + match.Groups[3].Index;
        var value = ExpressionParser.Parse(match.Groups[3].Value, valueColumn, _names, _variables, out var fault);
        if (value == null)
        {
            Error(line.Number, fault!.Value.Column, fault.Value.Message);
            return null;
        }
        // SetPattern lets through three operators, so the default arm is '='.
        var operation = match.Groups[2].Value switch
        {
            "+=" => SetOperation.Add,
            "-=" => SetOperation.Subtract,
            _ => SetOperation.Assign,
        };
        var kind = _variables[index].Kind;
        // Tested before the value's kind, so '~ met += 1' on a yes/no variable is told about the
        // operator, not about the value.
        if (operation != SetOperation.Assign && kind != ValueKind.Number)
        {
            Error(line.Number, line.Column + match.Groups[2].Index, $"'{name}' is yes/no: set it with = true or = false");
            return null;
        }
        if (value.Kind != kind)
        {
            Error(line.Number, valueColumn, kind == ValueKind.Flag ? $"'{name}' is yes/no and takes a yes/no value" : $"'{name}' is a whole number and takes a whole number");
            return null;
        }
        return new SetStatement(line.Number, line.Column, index, operation, value);
    }

    /// <summary>
    /// Checks only the form of the target; whether a section has that name is not looked up here.
    /// The statement's column is the target's: '-&gt;  park' at column 1 gives 5.
    /// </summary>
    private JumpStatement? ParseJump(SourceLine line)
    {
        _next++;
        var target = line.Text[2..];
        var column = line.Column + 2 + (target.Length - target.TrimStart().Length);
        target = target.Trim();
        if (!NamePattern().IsMatch(target))
        {
            Error(line.Number, column, "a jump is '-> name' or '-> END'");
            return null;
        }
        return new JumpStatement(line.Number, column, target);
    }

    /// <summary>
    /// Accepts tags with no text, which gives an empty text. One bad tag refuses the whole line.
    /// </summary>
    private LineStatement? ParseLine(SourceLine line)
    {
        _next++;
        var tags = ReadTags(line.Text, line.Column, line.Number);
        if (tags == null) return null;
        ParsedTag? first = null;
        foreach (var tag in tags)
        {
            // Reached by a global tag below the head, and by one sharing its line with text or
            // another kind of tag, since such a line ends the head.
            if (tag.Kind == TagKind.Global)
            {
                Error(line.Number, tag.Column, $"'{tag.Name}:' is a global tag: it belongs in the head, before the first line");
                return null;
            }
            // Kinds are compared, not names: 'money:' and 'reputation:' are both Resources and may
            // share a line, while 'money:' and 'show image:' may not.
            if (first != null && tag.Kind != first.Kind)
            {
                Error(line.Number, tag.Column, $"two kinds of tag on one line ('{first.Name}:' and '{tag.Name}:'): put them on lines of their own");
                return null;
            }
            first ??= tag;
            // CheckPhoto uses int.Parse, which relies on TagParser.Parse having accepted the value
            // as digits within int range.
            if (tag.Kind == TagKind.ShowPartnerPhoto && TagParser.CheckPhoto(tag.Value, _contact) is { } problem)
            {
                Error(line.Number, tag.Column, problem);
                return null;
            }
        }
        var text = TagParser.Split(line.Text, line.Column).Text;
        return new LineStatement(line.Number, line.Column, text, [.. tags.Select(t => t.Text)]);
    }

    /// <summary>The line's tags, read; null when one is refused (the refusal recorded when a line number is given).</summary>
    private List<ParsedTag>? ReadTags(string text, int column, int lineNumber = 0)
    {
        var tags = new List<ParsedTag>();
        foreach (var (raw, tagColumn) in TagParser.Split(text, column).Tags)
        {
            var tag = TagParser.Parse(raw, tagColumn, out var problem);
            if (tag == null)
            {
                if (lineNumber > 0) Error(lineNumber, tagColumn, problem!);
                return null;
            }
            tags.Add(tag);
        }
        return tags;
    }

    /// <summary>
    /// Returns a yes/no expression, or null once the fault is recorded. The column is that of the
    /// text's first character, so faults point into the source line.
    /// </summary>
    private StoryExpression? Condition(string text, int line, int column)
    {
        var condition = ExpressionParser.Parse(text, column, _names, _variables, out var fault);
        if (condition == null)
        {
            Error(line, fault!.Value.Column, fault.Value.Message);
            return null;
        }
        // A number does not count as yes or no: with a number variable warmth, 'warmth' is refused
        // and 'warmth > 0' is accepted.
        if (condition.Kind != ValueKind.Flag)
        {
            Error(line, column + (text.Length - text.TrimStart().Length), "a condition is yes/no: compare the number, such as 'warmth > 0'");
            return null;
        }
        return condition;
    }

    /// <summary>
    /// Looks from the cursor, so it must be called while _next is still on the owning line. On the
    /// last line it is false.
    /// </summary>
    private bool HasBody() => _next + 1 < _lines.Count && _lines[_next + 1].Level > _lines[_next].Level;

    /// <summary>
    /// The same test as in DeclareVariables, so the lines skipped later are those handled there.
    /// The space keeps 'VARIOUS things' as story text.
    /// </summary>
    private static bool IsVariable(SourceLine line) => line.Text.StartsWith("VAR ", StringComparison.Ordinal);

    private void Error(SourceLine line, string message) => Error(line.Number, line.Column, message);

    private void Error(int line, int column, string message) => _errors.Add(new StoryError(_file, line, column, message));

    /// <summary>
    /// The space after '==' and a closing '==' are optional: '==park' and '== park ==' both name
    /// park.
    /// </summary>
    [GeneratedRegex(@"^==\s*([A-Za-z_][A-Za-z0-9_]*)\s*(==)?$")]
    private static partial Regex SectionPattern();

    /// <summary>
    /// The value is any one word, so 'VAR x = maybe' matches and gets the more exact message about
    /// values.
    /// </summary>
    [GeneratedRegex(@"^VAR\s+([A-Za-z_][A-Za-z0-9_]*)\s*=\s*(\S+)$")]
    private static partial Regex VariablePattern();

    /// <summary>
    /// The value may be empty here; judging it is left to ExpressionParser.
    /// </summary>
    [GeneratedRegex(@"^~\s+([A-Za-z_][A-Za-z0-9_]*)\s*(\+=|-=|=)\s*(.*)$")]
    private static partial Regex SetPattern();

    [GeneratedRegex(@"^[A-Za-z_][A-Za-z0-9_]*$")]
    private static partial Regex NamePattern();
}
