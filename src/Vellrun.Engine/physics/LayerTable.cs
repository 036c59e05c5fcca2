namespace Vellrun.Engine;

/// <summary>Which of the 32 layers meet, for contacts and triggers alike. In a new table none do.</summary>
public sealed class LayerTable
{
    private readonly int[] masks = new int[32];

    public static LayerTable AllMeet
    {
        get
        {
            var table = new LayerTable();
            Array.Fill(table.masks, ~0);
            return table;
        }
    }

    public LayerTable Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            masks[layer] |= 1 << other;
            masks[other] |= 1 << layer;
        }
        return this;
    }

    public bool Meets(int layer, int other) => (masks[layer] >> other & 1) != 0;

    /// <summary>One bit for each layer that meets this one.</summary>
    public int MaskOf(int layer) => masks[layer];
}
