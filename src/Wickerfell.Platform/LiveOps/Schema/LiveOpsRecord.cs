namespace Wickerfell.Platform.LiveOps.Schema;

/// <summary>A piece of live-operations content that other records can refer to.</summary>
public abstract class LiveOpsRecord
{
    /// <summary>
    /// Decimal text, unique over all the data. Empty for a record written inline that nothing needs to identify.
    /// </summary>
    public string RecordId { get; init; } = "";

    /// <summary>The form of the id that the game uses and saves; 0 for a record without one.</summary>
    public int IntId => int.TryParse(RecordId, out var id) ? id : 0;
}
