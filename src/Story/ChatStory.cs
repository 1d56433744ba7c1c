using Emberkite.Story.Expressions;
using Emberkite.Story.Json;
using Emberkite.Story.Model;

namespace Emberkite.Story;

/// <summary>
/// A compiled chat story being played: lines with their tags, choice points, variables, and a state
/// that can be saved and loaded back.
/// </summary>
/// <remarks>
/// The story always rests "settled": on the next line to give, on a choice point with at least one
/// option shown, or at the end. Sets and conditions run while settling, right after a line is given or
/// an option taken, so <see cref="CanContinue"/> and <see cref="CurrentChoices"/> are plain reads and a
/// step allocates nothing.
/// </remarks>
public sealed class ChatStory
{
    // A flow that runs this many sets and conditions without meeting a line, a shown choice or the end
    // ends the story rather than hanging (the compiler refuses such loops; conditions can still hide
    // every option of a choice point inside a loop).
    private const int StepLimit = 100_000;

    private readonly StoryProgram _program;
    private readonly StoryNode[] _nodes;
    private readonly int[] _values;
    private readonly List<StoryChoice> _choices = [];
    private readonly List<int> _choiceOptions = [];
    private IReadOnlyList<string> _currentTags = [];
    private int _position;
    private int _answer = -1;
    private bool _started;

    private ChatStory(StoryProgram program)
    {
        _program = program;
        _nodes = program.Nodes;
        _values = new int[program.Variables.Length];
        GlobalTags = program.GlobalTags.Length > 0 ? program.GlobalTags : null;
        Reset();
    }

    /// <summary>Builds a story from its compiled JSON; a malformed file or another format version throws <see cref="StoryFormatException"/>.</summary>
    public static ChatStory Load(string compiledJson) => new(StoryJsonReader.Read(compiledJson));

    /// <summary>As <see cref="Load"/>, without throwing: null and the reason when the file cannot be read.</summary>
    public static bool TryLoad(string compiledJson, out ChatStory? story, out string? error)
    {
        try
        {
            story = Load(compiledJson);
            error = null;
            return true;
        }
        catch (StoryFormatException ex)
        {
            story = null;
            error = ex.Message;
            return false;
        }
    }

    /// <summary>The head's global tags, in order, or null when the story has none.</summary>
    public IReadOnlyList<string>? GlobalTags { get; }

    /// <summary>Whether <see cref="Continue"/> has a line to give.</summary>
    public bool CanContinue => _answer >= 0 || (_position >= 0 && _nodes[_position].Kind == NodeKind.Line);

    /// <summary>The tags of the line last produced (the first line also carries the global tags); empty before any.</summary>
    public IReadOnlyList<string> CurrentTags => _currentTags;

    /// <summary>The options of the choice point the story waits at, conditions applied; empty otherwise.</summary>
    public IReadOnlyList<StoryChoice> CurrentChoices => _choices;

    /// <summary>Back to the start, variables at their declared values.</summary>
    public void Reset()
    {
        var variables = _program.Variables;
        for (var i = 0; i < variables.Length; i++) _values[i] = variables[i].Initial;
        _answer = -1;
        _started = false;
        _currentTags = [];
        Settle(_program.Start);
    }

    /// <summary>The next line's text; throws <see cref="InvalidOperationException"/> when <see cref="CanContinue"/> is false.</summary>
    public string Continue()
    {
        if (!CanContinue) throw new InvalidOperationException("The story has no line to give: it waits for a choice or has ended.");
        string text;
        string[] tags;
        if (_answer >= 0)
        {
            var option = _nodes[_position].Options[_answer];
            _answer = -1;
            text = option.Text;
            tags = [];
            Settle(option.Body);
        }
        else
        {
            var node = _nodes[_position];
            text = node.Text;
            tags = node.Tags;
            Settle(node.Next);
        }
        if (!_started)
        {
            _started = true;
            if (_program.GlobalTags.Length > 0) tags = [.. _program.GlobalTags, .. tags];
        }
        _currentTags = tags;
        return text;
    }

    /// <summary>Takes the option with that index among <see cref="CurrentChoices"/>; its text is the next line.</summary>
    public void ChooseChoiceIndex(int index)
    {
        if ((uint)index >= (uint)_choices.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"The story offers {_choices.Count} choices.");
        _answer = _choiceOptions[index];
        _choices.Clear();
        _choiceOptions.Clear();
    }

    /// <summary>Where the story stands and its variables, as JSON text.</summary>
    public string SaveState() =>
        StoryStateJson.Write(_program, new StoryStateJson.State(_position, _answer, _started, _values, _currentTags));

    /// <summary>Puts back a state from <see cref="SaveState"/>; a malformed one throws <see cref="StoryFormatException"/> and changes nothing.</summary>
    public void LoadState(string stateJson)
    {
        var state = StoryStateJson.Read(_program, stateJson);
        state.Values.CopyTo(_values, 0);
        _started = state.Started;
        _currentTags = state.Tags;
        _answer = state.Answer;
        _choices.Clear();
        _choiceOptions.Clear();
        if (_answer >= 0) _position = state.Position;
        else Settle(state.Position);
    }

    /// <summary>Runs sets and conditions from <paramref name="at"/> until a line, a choice point with an option shown, or the end.</summary>
    private void Settle(int at)
    {
        _choices.Clear();
        _choiceOptions.Clear();
        for (var steps = 0; at >= 0 && steps < StepLimit; steps++)
        {
            var node = _nodes[at];
            switch (node.Kind)
            {
                case NodeKind.Line:
                    _position = at;
                    return;
                case NodeKind.Branch:
                    at = node.Expression!.Evaluate(_values) != 0 ? node.Next : node.Else;
                    break;
                case NodeKind.Set:
                    ref var value = ref _values[node.Variable];
                    var result = node.Expression!.Evaluate(_values);
                    value = node.Operation switch
                    {
                        SetOperation.Add => StoryExpression.Clamp((long)value + result),
                        SetOperation.Subtract => StoryExpression.Clamp((long)value - result),
                        _ => result,
                    };
                    at = node.Next;
                    break;
                default:
                    if (ShowChoices(node))
                    {
                        _position = at;
                        return;
                    }
                    // Every option hidden: the choice point is passed over.
                    at = node.Next;
                    break;
            }
        }
        _position = StoryNode.End;
    }

    private bool ShowChoices(StoryNode node)
    {
        var options = node.Options;
        for (var i = 0; i < options.Length; i++)
        {
            var option = options[i];
            if (option.Condition != null && option.Condition.Evaluate(_values) == 0) continue;
            var index = _choices.Count;
            var choice = index == i ? option.Shown ??= new StoryChoice(option.Text, i) : new StoryChoice(option.Text, index);
            _choices.Add(choice);
            _choiceOptions.Add(i);
        }
        return _choices.Count > 0;
    }
}
