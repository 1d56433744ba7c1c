/*
 * Emits each block from its last statement to its first, so a statement's successor is known when
 * its node is made. A jump's section may not be emitted yet, so jumps travel as negative codes in
 * the successor fields. Once the start block and the sections are emitted, Lower sorts the nodes
 * by source position and rewrites the successors to the new numbering. Errors go to the caller's
 * list, and a program is returned even when there are some.
 */
using Emberkite.Story.Compiling.Syntax;
using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling;

/// <summary>
/// Turns the syntax into the flat node list the runtime plays: each statement one node, successors as
/// node indices, jumps resolved to the sections' first nodes, nodes in source order.
/// </summary>
internal sealed class StoryLowering
{
    // Before resolution a successor is a node (>= 0), the end (-1) or a jump (-2 - index into _jumps).
    private readonly List<StoryNode> _nodes = [];
    /// <summary>
    /// Parallel to _nodes, in order of emission; Add keeps the two in step.
    /// </summary>
    private readonly List<(int Line, int Column)> _positions = [];
    private readonly List<JumpStatement> _jumps = [];
    private readonly string _file;
    private readonly List<StoryError> _errors;

    private StoryLowering(string file, List<StoryError> errors)
    {
        _file = file;
        _errors = errors;
    }

    /// <summary>The program, and for every node its source position and, per successor, the jump it came through (or null).</summary>
    public static (StoryProgram Program, LoweredFlow Flow) Lower(string file, StorySyntax syntax, List<StoryError> errors) =>
        new StoryLowering(file, errors).Lower(syntax);

    private (StoryProgram, LoweredFlow) Lower(StorySyntax syntax)
    {
        var start = EmitBlock(syntax.Start, StoryNode.End);
        var entries = new Dictionary<string, int>(StringComparer.Ordinal);
        // The first section of a name keeps it. The body of a later one is still emitted, since
        // the argument is evaluated before TryAdd, but no entry leads to it. An entry can itself
        // be a jump code, or the end for an empty section.
        foreach (var section in syntax.Sections) entries.TryAdd(section.Name, EmitBlock(section.Body, StoryNode.End));

        // Source order: each node comes from a line of its own.
        var order = Enumerable.Range(0, _nodes.Count).OrderBy(i => _positions[i].Line).ThenBy(i => _positions[i].Column).ToArray();
        // The inverse of order, from old index to new: order [2, 0, 1] gives renumber [1, 2, 0].
        var renumber = new int[_nodes.Count];
        for (var i = 0; i < order.Length; i++) renumber[order[i]] = i;

        var nodes = order.Select(i => _nodes[i]).ToArray();
        var positions = order.Select(i => _positions[i]).ToArray();
        var nextVia = new JumpStatement?[nodes.Length];
        var elseVia = new JumpStatement?[nodes.Length];
        // Takes a successor in the old numbering and returns it in the new one, so each field must
        // pass through exactly once.
        int Resolve(int target, out JumpStatement? via)
        {
            via = null;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            while (target <= -2)
            {
                var jump = _jumps[-2 - target];
                // Keeps the first jump of a chain, the one written at the node itself, so messages
                // point there.
                via ??= jump;
                if (jump.Target == JumpStatement.End) return StoryNode.End;
                if (!entries.TryGetValue(jump.Target, out var entry))
                {
                    Error(jump, $"no section '{jump.Target}' to jump to");
                    return StoryNode.End;
                }
                // A section that starts with a jump has that jump's code as its entry. If A starts
                // by jumping to B and B to A, the second visit to A stops the chain, which would
                // otherwise never end.
                if (!seen.Add(jump.Target))
                {
                    Error(jump, "a loop that meets no choice and no end: these sections only jump to each other");
                    return StoryNode.End;
                }
                target = entry;
            }
            return target < 0 ? target : renumber[target];
        }
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            node.Next = Resolve(node.Next, out nextVia[i]);
            if (node.Kind == NodeKind.Branch) node.Else = Resolve(node.Else, out elseVia[i]);
            // The jump is dropped here because the loop check does not follow a choice point's
            // successors.
            foreach (var option in node.Options) option.Body = Resolve(option.Body, out _);
        }
        var program = new StoryProgram
        {
            GlobalTags = [.. syntax.GlobalTags],
            Variables = [.. syntax.Variables],
            Start = Resolve(start, out _),
            Sections = [.. syntax.Sections.Where(s => entries.ContainsKey(s.Name)).DistinctBy(s => s.Name)
                .Select(s => new KeyValuePair<string, int>(s.Name, Resolve(entries[s.Name], out _)))],
            Nodes = nodes,
        };
        return (program, new LoweredFlow(positions, nextVia, elseVia));
    }

    /// <summary>
    /// Returns the block's entry, or next unchanged when the block is empty. Two lines before the
    /// end become node 0 for the second, with successor -1, and node 1 for the first, with
    /// successor 0; the result is 1.
    /// </summary>
    private int EmitBlock(List<Statement> block, int next)
    {
        for (var i = block.Count - 1; i >= 0; i--) next = Emit(block[i], next);
        return next;
    }

    private int Emit(Statement statement, int next)
    {
        switch (statement)
        {
            case JumpStatement jump:
                _jumps.Add(jump);
                // Ignores next, so nothing in the block leads to statements after a jump. The
                // first jump gives -2, which Resolve turns back into index 0.
                return -1 - _jumps.Count;
            case LineStatement line:
                return Add(line, new StoryNode { Kind = NodeKind.Line, Text = line.Text, Tags = line.Tags, Next = next });
            case SetStatement set:
                return Add(set, new StoryNode { Kind = NodeKind.Set, Variable = set.Variable, Operation = set.Operation, Expression = set.Value, Next = next });
            case IfStatement branch:
                // Both arms continue at the same next, and a missing else goes straight there.
                var then = EmitBlock(branch.Body, next);
                var otherwise = branch.Else == null ? next : EmitBlock(branch.Else, next);
                return Add(branch, new StoryNode { Kind = NodeKind.Branch, Expression = branch.Condition, Next = then, Else = otherwise });
            default:
                var choice = (ChoiceStatement)statement;
                var options = choice.Options.Select(o => new StoryOption { Text = o.Text, Condition = o.Condition, Body = EmitBlock(o.Body, next) }).ToArray();
                // Option bodies rejoin the flow at next; the node's own Next is taken when every
                // option is hidden.
                return Add(choice, new StoryNode { Kind = NodeKind.Choice, Options = options, Next = next });
        }
    }

    private int Add(Statement statement, StoryNode node)
    {
        _nodes.Add(node);
        _positions.Add((statement.Line, statement.Column));
        return _nodes.Count - 1;
    }

    private void Error(JumpStatement jump, string message) => _errors.Add(new StoryError(_file, jump.Line, jump.Column, message));
}
