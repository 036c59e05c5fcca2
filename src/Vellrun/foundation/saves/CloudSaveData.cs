namespace Vellrun;

/// <summary>The contents of one cloud-save slot.</summary>
public sealed class CloudSaveData
{
    public byte[]? data { get; set; }
    public string? id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The ticks of the local time of the last change.</summary>
    public double lastModifiedTimestamp { get; set; }

    public bool IsEmpty => data is null;
}
