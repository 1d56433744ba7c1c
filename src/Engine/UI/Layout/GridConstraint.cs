namespace Emberkite.Engine.UI;

/// <summary>What fixes a grid's column or row count.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
