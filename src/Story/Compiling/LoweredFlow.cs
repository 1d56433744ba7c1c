using Emberkite.Story.Compiling.Syntax;

namespace Emberkite.Story.Compiling;

/// <summary>Where each node came from, and the jump each successor came through, for the flow checks' messages.</summary>
internal sealed record LoweredFlow((int Line, int Column)[] Positions, JumpStatement?[] NextVia, JumpStatement?[] ElseVia);
