using System.Text.Json.Serialization;

namespace Emberkite;

/// <summary>
/// A data asset authored as tab-separated sheets: <see cref="Parse"/> reads each sheet of
/// <see cref="sheetIds"/> in order and hands it to the asset. Only the import tool calls it; play reads
/// the finished asset.
/// </summary>
public abstract class SheetCSVAsset
{
    /// <summary>The sheets' file path (or pattern with "{0}" for the sheet id).</summary>
    [JsonIgnore]
    public string tableID = "";

    [JsonIgnore]
    public List<int> sheetIds = [0];

    public virtual void OnParsingStarted()
    {
    }

    public abstract void OnTableParsed(int sheetId, SheetCSVTable table);

    /// <summary>Reads every sheet in order. <see cref="OnParsingStarted"/> is left to the caller.</summary>
    public void Parse()
    {
        foreach (var id in sheetIds) OnTableParsed(id, new SheetCSVTable(tableID, id, true));
    }
}
