using Emberkite.Story.Model;

namespace Emberkite.Story.Compiling;

/// <summary>
/// Checks over the compiled flow with every condition taken as possible: no loop that passes no
/// choice point, and an end within reach; and the counts the report gives.
/// </summary>
internal static class StoryFlow
{
    /// <summary>Refuses every cycle of nodes that passes no choice point, at the jump that closes it.</summary>
    public static void CheckLoops(string file, StoryProgram program, LoweredFlow flow, List<StoryError> errors)
    {
        var nodes = program.Nodes;
        // 0 unvisited, 1 on the current path, 2 done.
        var state = new byte[nodes.Length];
        var stack = new Stack<(int Node, int Edge)>();
        for (var root = 0; root < nodes.Length; root++)
        {
            if (state[root] != 0) continue;
            stack.Push((root, 0));
            state[root] = 1;
            while (stack.Count > 0)
            {
                var (node, edge) = stack.Pop();
                var target = Successor(nodes[node], edge);
                if (target == null)
                {
                    state[node] = 2;
                    continue;
                }
                stack.Push((node, edge + 1));
                if (target < 0) continue;
                if (state[target.Value] == 1)
                {
                    var via = edge == 0 ? flow.NextVia[node] : flow.ElseVia[node];
                    var (line, column) = via != null ? (via.Line, via.Column) : flow.Positions[node];
                    errors.Add(new StoryError(file, line, column, "a loop that meets no choice and no end: it would run forever"));
                }
                else if (state[target.Value] == 0)
                {
                    state[target.Value] = 1;
                    stack.Push((target.Value, 0));
                }
            }
        }
    }

    /// <summary>A node's successors without passing a choice point: null past the last.</summary>
    private static int? Successor(StoryNode node, int edge) => node.Kind switch
    {
        NodeKind.Choice => null,
        NodeKind.Branch => edge switch
        {
            0 => node.Next,
            1 => node.Else,
            _ => null,
        },
        _ => edge == 0 ? node.Next : null,
    };

    /// <summary>The fewest partner lines from the start to an end, every branch and answer possible; -1 when no end is in reach.</summary>
    public static int ShortestPath(StoryProgram program)
    {
        var nodes = program.Nodes;
        if (program.Start < 0) return 0;
        var best = new int[nodes.Length];
        Array.Fill(best, int.MaxValue);
        var queue = new PriorityQueue<int, int>();
        var result = -1;
        void Reach(int node, int lines)
        {
            if (node < 0)
            {
                if (result < 0 || lines < result) result = lines;
                return;
            }
            lines += Weight(nodes[node]);
            if (lines >= best[node]) return;
            best[node] = lines;
            queue.Enqueue(node, lines);
        }
        Reach(program.Start, 0);
        while (queue.TryDequeue(out var node, out var lines))
        {
            if (lines > best[node]) continue;
            var current = nodes[node];
            switch (current.Kind)
            {
                case NodeKind.Choice:
                    foreach (var option in current.Options) Reach(option.Body, lines);
                    // With every option conditional, all may be hidden and the choice point passed over.
                    if (Array.TrueForAll(current.Options, o => o.Condition != null)) Reach(current.Next, lines);
                    break;
                case NodeKind.Branch:
                    Reach(current.Next, lines);
                    Reach(current.Else, lines);
                    break;
                default:
                    Reach(current.Next, lines);
                    break;
            }
        }
        return result;
    }

    public static int PartnerLines(StoryProgram program) => program.Nodes.Count(n => Weight(n) == 1);

    public static int ChoicePoints(StoryProgram program) => program.Nodes.Count(n => n.Kind == NodeKind.Choice && n.Options.Length >= 2);

    private static int Weight(StoryNode node) => node.Kind == NodeKind.Line && node.Text.Length > 0 ? 1 : 0;
}
